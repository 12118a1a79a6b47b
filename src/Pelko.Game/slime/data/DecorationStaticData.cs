using Velmoor.SlimeSimulation.DecorationSystemModule;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

/// <summary>Saved slimes refer to it by its file's name, so the file must keep that name.</summary>
public sealed class DecorationStaticData : DataAsset, IStaticData<string>
{
    public string label = "";
    public Sprite icon = null!;
    public SlimeDecorationGroup decorationGroup = new();

    public string Type => Name;

    public string Label => label;

    public Sprite Icon => icon;

    public SlimeDecorationGroup DecorationGroup => decorationGroup;
}
