using System.Diagnostics.CodeAnalysis;

namespace Pelko.Coloring;

/// <summary>The catalogue of the colouring book.</summary>
public sealed class PaintingManager(PaintingManager.Settings settings)
{
    public sealed class Settings
    {
        public ColoringDataBase ColoringDataBase = null!;
    }

    public bool TryGetInfo(string id, [NotNullWhen(true)] out ColoringInfo? info) => settings.ColoringDataBase.TryGetInfo(id, out info);
}
