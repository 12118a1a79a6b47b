/*
 * Fixes the item installer's type arguments to the diaper types.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class DiaperManagerInstaller : ItemManagerInstaller<DiaperManager, DiaperManager.Settings, DiaperInfo, DiaperView, DiaperStorage, StoredItem>;
