namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

/// <summary>Tells an authoring tool which class of data asset a field takes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScriptableField(Type type) : Attribute
{
    public Type Type => type;
}
