namespace Pelko.Kitchen;

/// <summary>The blender's saved wear.</summary>
public sealed class CrashData
{
    /// <summary>Blends left until it breaks.</summary>
    public int UseTimeToCrash;
    public bool IsCrash;

    /// <summary>UTC. When a broken blender mends itself.</summary>
    public DateTime RepairedTime;
}
