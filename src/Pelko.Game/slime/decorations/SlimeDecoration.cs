namespace Velmoor.SlimeSimulation.DecorationSystemModule;

public sealed class SlimeDecoration
{
    /// <summary>Templates whose +z side is turned away from the slime.</summary>
    public List<SceneObject> variants = [];

    public int count;

    /// <summary>How far a piece is sunk into the surface.</summary>
    public float dipping;

    /// <summary>The largest tilt, in degrees.</summary>
    public float angleVariation;

    public int Count => count;

    public float Dipping => dipping;

    public float AngleVariation => angleVariation;
}
