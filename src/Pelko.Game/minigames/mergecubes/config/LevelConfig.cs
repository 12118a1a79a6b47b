namespace Holvex;

/// <summary>The board of a range of levels. Every range here includes its minimum and excludes its maximum.</summary>
public sealed class LevelConfig
{
    public int minLevel = 1;
    public int maxLevel = 1;
    public Color backgroundTopColor = Color.White;
    public Color backgroundBottomColor = Color.White;

    /// <summary>Seconds of the time bar, which is only shown.</summary>
    public int minTimeToCompleteLevel = 60;
    public int maxTimeToCompleteLevel = 180;
    public int minQuantity = 1;
    public int maxQuantity = 1;
    public InitialMergeCubeConfig[] initialMergeCubeConfigs = [];
    public int minGenerateQuantity = 1;
    public int maxGenerateQuantity = 1;

    /// <summary>The cubes to shoot until one of the game's own tables applies.</summary>
    public IngameMergeCubeConfig[] ingameMergeCubeConfigs = [];

    public int MinLevel => minLevel;

    public int MaxLevel => maxLevel;

    public Color BackgroundTopColor => backgroundTopColor;

    public Color BackgroundBottomColor => backgroundBottomColor;

    public int MinTimeToCompleteLevel => minTimeToCompleteLevel;

    public int MaxTimeToCompleteLevel => maxTimeToCompleteLevel;

    public int MinQuantity => minQuantity;

    public int MaxQuantity => maxQuantity;

    public InitialMergeCubeConfig[] InitialMergeCubeConfigs => initialMergeCubeConfigs;

    public int MinGenerateQuantity => minGenerateQuantity;

    public int MaxGenerateQuantity => maxGenerateQuantity;

    public IngameMergeCubeConfig[] IngameMergeCubeConfigs => ingameMergeCubeConfigs;
}
