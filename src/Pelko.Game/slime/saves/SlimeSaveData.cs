using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

/// <summary>A saved slime, known by its id alone. The default record stands for the collection's empty slot.</summary>
public record struct SlimeSaveData
{
    public string? Id;
    public BasisType Basis;
    public ColorData Color;

    /// <summary>Names of decoration records, in the order they were added. Absent means empty.</summary>
    public string[]? Decorations;

    public readonly bool HasId => Id.NotNullOrEmpty();

    public readonly bool Equals(SlimeSaveData other) => Id == other.Id;

    public override readonly int GetHashCode() => Id?.GetHashCode() ?? 0;
}
