/*
 * Describes a slime colour, keyed by the asset's own name, so renaming the asset changes the key
 * it is looked up by.
 */
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class ColorStaticData : DataAsset, IStaticData<string>
{
    public string label = "";
    public Sprite? icon;
    public Color color;
    public bool emission;

    public string Type => Name;

    public string Label => label;

    public Sprite? Icon => icon;

    public Color Color => color;

    public bool Emission => emission;
}
