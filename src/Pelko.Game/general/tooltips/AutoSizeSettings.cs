namespace Module.General.Tooltips;

public enum AutoSizeSettings
{
    None = 0,

    /// <summary>The bubble fits its text.</summary>
    RectSize = 1,

    /// <summary>The text fits its bubble.</summary>
    TextSize = 2,

    Custom = 3,
}
