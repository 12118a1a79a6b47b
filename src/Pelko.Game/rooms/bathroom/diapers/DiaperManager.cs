using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Bathroom;

public sealed class DiaperManager(DiaperManager.Settings settings, IPreferenceManager preferenceManager)
    : FreeItemManager<DiaperManager.Settings, DiaperInfo, DiaperView, DiaperStorage, StoredItem>(
        settings, preferenceManager, ((DiaperDataBase)settings.Database).FreeDiaperId)
{
    public sealed class Settings : Settings<DiaperInfo, DiaperView>;

    public DiaperView? CloneFlatDiaper(string id)
    {
        if (TryGetInfo(id, out var info))
            return info.Prefab?.Instantiate().With(diaper => diaper.Renderer.Material.MainTexture = info.Texture);

        this.LogError($"No DiaperInfo of type {id}");
        return null;
    }
}
