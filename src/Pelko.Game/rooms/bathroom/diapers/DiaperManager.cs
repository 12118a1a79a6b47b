using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Bathroom;

public sealed class DiaperManager(DiaperManager.Settings settings, IPreferenceManager preferenceManager)
    : FreeItemManager<DiaperManager.Settings, DiaperInfo, DiaperView, DiaperStorage, StoredItem>(
        settings, preferenceManager, ((DiaperDataBase)settings.Database).FreeDiaperId)
{
    public sealed class Settings : Settings<DiaperInfo, DiaperView>;
}
