namespace Pelko.Engine;

public enum RotateMode
{
    /// <summary>The shortest way to the angles.</summary>
    Shortest,

    /// <summary>Through the angles as numbers, so that it may turn more than a full circle.</summary>
    Beyond360,

    /// <summary>Turns by the angles about the object's own axes.</summary>
    LocalAxisAdd,

    /// <summary>Turns by the angles about the outer axes.</summary>
    WorldAxisAdd,
}
