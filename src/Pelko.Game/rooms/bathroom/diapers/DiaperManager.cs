/*
 * Keeps the stock of diapers and makes copies of the two models on request. The settings' database
 * has to be a DiaperDataBase, as the constructor casts it to read the free diaper's id.
 */
using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Bathroom;

/// <summary>The stock of diapers. They all share two models and differ in their picture.</summary>
public sealed class DiaperManager(DiaperManager.Settings settings, IPreferenceManager preferenceManager)
    : FreeItemManager<DiaperManager.Settings, DiaperInfo, DiaperView, DiaperStorage, StoredItem>(
        settings, preferenceManager, ((DiaperDataBase)settings.Database).FreeDiaperId), IShopStock
{
    public sealed class Settings : Settings<DiaperInfo, DiaperView>
    {
        public DiaperView DiaperAnimatedPrefab = null!;
        public DiaperView DiaperFlatPrefab = null!;
    }

    /// <summary>
    /// Takes no id, so the copy shows the prefab's own picture until a caller sets another.
    /// </summary>
    public DiaperView CloneAnimatedDiaper() => settings.DiaperAnimatedPrefab.Instantiate();

    public DiaperView? CloneFlatDiaper(string id)
    {
        // An unknown id is logged and gives null, which DiaperTable.TryCreateItemView reports as a
        // failure.
        if (!TryGetInfo(id, out var info))
        {
            this.LogError($"No DiaperInfo of type {id}");
            return null;
        }

        var diaper = settings.DiaperFlatPrefab.Instantiate();
        diaper.Renderer.Material.MainTexture = info.Texture;
        return diaper;
    }
}
