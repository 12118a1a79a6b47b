namespace Pelko.Engine;

/// <summary>How a track's keys become a value. "Rest" is the value that the object had before any clip drove it.</summary>
public enum TrackMode
{
    Absolute,

    /// <summary>Absolute, and each key holds until the next.</summary>
    Stepped,

    /// <summary>Absolute rotations, joined the short way round.</summary>
    Quaternions,

    AddedToRest,
    TimesRest,

    /// <summary>Euler angles turned from the rest rotation, so that a key may lie more than half a turn from the last.</summary>
    TurnedFromRest,
}
