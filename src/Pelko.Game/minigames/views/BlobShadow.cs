namespace Pelko.MiniGame;

/// <summary>Keeps a soft spot flat on the ground under its parent, however that tumbles, and fades it as the parent rises.</summary>
public sealed class BlobShadow : Component
{
    public SpriteRenderer spot = null!;
    public float groundHeight;
    public float strength = 1f;

    /// <summary>The height above the ground at which nothing is left of it.</summary>
    public float reach = 7f;

    protected override void LateUpdate()
    {
        var above = Transform.Parent!.Position;
        Transform.SetPositionAndRotation(above with { Y = groundHeight }, Quaternion.Euler(90f, 0f, 0f));
        spot.Color = spot.Color.WithAlpha(strength * Mathf.InverseLerp(reach, 0f, above.Y - groundHeight));
    }
}
