/*
 * Fixes ItemStorage to StoredSoap, which carries each bar's wear.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class SoapStorage : ItemStorage<StoredSoap>;
