using System.Diagnostics.CodeAnalysis;
using Pelko.PreferenceSystem;

namespace Pelko.Coloring;

/// <summary>The catalogue of the colouring book.</summary>
public sealed class PaintingManager(PaintingManager.Settings settings, IPreferenceManager preferenceManager)
{
    public sealed class Settings
    {
        public ColoringDataBase ColoringDataBase = null!;
    }

    public bool TryGetInfo(string id, [NotNullWhen(true)] out ColoringInfo? info) => settings.ColoringDataBase.TryGetInfo(id, out info);

    public void SetPaintingUnlocked(string id) => preferenceManager.SaveValue($"PAINTING_UNLOCKED:{id}", true);

    public Painting ClonePainting(string id) => new SceneObject(id).Add(new Painting { Id = id });
}
