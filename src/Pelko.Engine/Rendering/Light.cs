namespace Pelko.Engine;

/// <summary>
/// The brightest directional light is the key light of the house style; without one a default key light stands in.
/// Point lights add a glow that fades out at their range.
/// </summary>
public sealed class Light : Component, IColored
{
    public static LiveList<Light> All { get; } = new();

    public LightType Type { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 5f;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
