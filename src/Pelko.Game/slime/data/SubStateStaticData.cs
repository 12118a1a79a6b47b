using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

/// <summary>The picture and the hint of a kind of recipe step.</summary>
public sealed class SubStateStaticData : DataAsset, IStaticData<SubStateType>
{
    public Sprite Icon = null!;
    public string Comment = "";

    public SubStateType Type { get; init; }
}
