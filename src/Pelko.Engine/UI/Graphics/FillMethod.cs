namespace Pelko.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from <see cref="Image.FillStartAngle"/>.</summary>
    Radial,
}
