namespace Pelko.Scenes;

/// <summary>What is seen through a room's window: flat pictures behind the wall, which hides whatever lies outside the opening.</summary>
public sealed class WindowView
{
    /// <summary>Clouds drift from x = 0 to this, and are out of sight at both ends.</summary>
    public const float SkyWidth = 2.6f;

    private const float BehindWall = 0.12f;

    /// <summary>Under everything else that is blended, in the order sky, stars, clouds.</summary>
    private const int SkyOrder = -10;

    /// <param name="middle">The middle of the opening, in the plane of the wall.</param>
    public WindowView(SceneObject room, Vector3 middle)
    {
        var outside = room.Child("Outside").At(middle + Vector3.Forward * BehindWall);
        Sky = outside.Child("Sky").Add(new SpriteRenderer { Sprite = DaySky, SortingOrder = SkyOrder });
        Stars = outside.Child("Stars").Inactive().Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>("room/sky_stars"), SortingOrder = SkyOrder + 1 });

        var lane = outside.Child("Clouds").At(-SkyWidth / 2f, 0f, 0f);
        Clouds = [Cloud(lane, 0.3f, 0.3f, 0.9f), Cloud(lane, 1.05f, 0.08f, 0.6f), Cloud(lane, 1.6f, 0.34f, 0.8f)];
    }

    public static Color NightCloudColor => Color.Hex("9A9FE0");
    public static Sprite DaySky => Assets.Load<Sprite>("room/sky_day");
    public static Sprite NightSky => Assets.Load<Sprite>("room/sky_night");

    public SpriteRenderer Sky { get; }
    public SpriteRenderer Stars { get; }
    public List<SpriteRenderer> Clouds { get; }

    private static SpriteRenderer Cloud(SceneObject lane, float x, float y, float scale) =>
        lane.Child("Cloud").At(x, y, 0f).Scaled(scale).Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>("room/cloud"), SortingOrder = SkyOrder + 2 });
}
