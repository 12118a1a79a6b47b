namespace Pelko.Engine;

/// <summary>Where particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outwards.</summary>
    Sphere,

    /// <summary>Within the radius in the x-y plane, outwards. The shape for UI.</summary>
    Circle,

    /// <summary>Within the radius in the x-z plane, along the direction give or take the spread.</summary>
    Cone,

    /// <summary>Within the box, along the direction give or take the spread.</summary>
    Box,
}
