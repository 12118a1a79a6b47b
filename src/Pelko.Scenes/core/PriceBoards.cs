using Pelko.TradeSystem;

namespace Pelko.Scenes;

/// <summary>A board that a price is shown on, and that a gleam crosses now and then.</summary>
public static class PriceBoards
{
    private const string ShineLocation = "_ShineLocation";

    /// <summary>Seconds from one gleam to the next, and of the gleam's way across the board.</summary>
    private const float Cycle = 5f, SweepTime = 0.7f;

    /// <summary>Where the band lies just off the board, before and after it crosses.</summary>
    private const float Before = -0.1f, After = 1.1f;

    /// <summary>
    /// A child that shows the picture, that many units wide, as a sprite would, but on a mesh whose material the board's own
    /// animation sweeps. Its gleam comes <paramref name="delay"/> seconds into each cycle, so that boards side by side take turns.
    /// </summary>
    public static PriceBoardShineController PriceBoard(this SceneEntity parent, string picture, float width, float delay)
    {
        var sprite = Assets.Load<Sprite>(picture);
        var mesh = Meshes.Card(new Vector2(width, width * sprite.Size.Y / sprite.Size.X), sprite.Pivot);
        var look = new Material { Blend = BlendMode.Alpha, MainTexture = sprite.Texture, Floats = { ["_Emission"] = 1f } }.Shine(mesh.Bounds);
        var board = parent.Child(sprite.Name).Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [look], CastsShadows = false });
        board.Animated(Gleam(delay));
        return board.SceneObject.Add(new PriceBoardShineController { shineLocationName = ShineLocation, shineLocationValue = Before, material = look });
    }

    /// <summary>The band waits off the board before it, crosses it, and waits off it after: so the loop's seam is never seen.</summary>
    private static AnimationClip Gleam(float delay) => new AnimationClip(Cycle, loops: true).Property<PriceBoardShineController>(
        "",
        nameof(PriceBoardShineController.shineLocationValue),
        board => board.shineLocationValue,
        (board, value) => board.shineLocationValue = value,
        [(0f, Before), .. delay > 0f ? [(delay, Before)] : Array.Empty<Keyframe<float>>(), (delay + SweepTime, After), (Cycle, After)]);
}
