namespace Pelko.Scenes;

/// <summary>The game's layers. Content names them by these numbers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Seen by the main camera, but skipped by ray casts that give no mask.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The bath water, which a soap can be dropped into.</summary>
    public const int Water = 4;

    /// <summary>UI that blocks the pointer from reaching the world.</summary>
    public const int UI = 5;

    /// <summary>UI that lets the pointer through to the world.</summary>
    public const int UIPassThrough = 6;

    /// <summary>Things that the overlay camera draws over the UI.</summary>
    public const int Overlay = 7;

    /// <summary>The cars of the parking game, which its gates look out for.</summary>
    public const int Cars = Brisantel.ObstacleController.CarsLayer;

    public const int Baby = 9;

    /// <summary>The baby's double, seen only by the camera that takes its portrait.</summary>
    public const int Avatar = 20;
}
