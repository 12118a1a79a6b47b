/*
 * Stores the diaper stock as plain StoredItem entries.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class DiaperStorage : ItemStorage<StoredItem>;
