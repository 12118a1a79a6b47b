/*
 * Fits a room's view with its window. WindowView builds the landscape behind the wall, while the
 * glow and the glints hang on a pane object at the middle of the opening. The looks for day and
 * night go into dictionaries keyed by DayState, and what is built here starts with those of the
 * day. The view is filled in place and handed back, so the call can stand inside an expression.
 */
using Pelko.EnvironmentSystem;
using Pelko.StageSystem;

namespace Pelko.Scenes;

public static class RoomWindows
{
    private static readonly Color Sunlight = Color.Hex("FFF6C8"), Moonlight = Color.Hex("B8C4FF");

    /// <summary>Gives the view the landscape, the glow and the glints of a window whose opening has that middle, in the plane of the wall.</summary>
    public static T WithWindow<T>(this T view, SceneObject stage, Vector3 middle)
        where T : WindowedRoomView
    {
        var outside = new WindowView(stage, middle);
        // WindowView makes the stars inactive but the clouds active, so hiding these leaves the
        // bare sky.
        outside.Clouds.ForEach(cloud => cloud.Inactive());
        view.rendererOutside = outside.Sky;
        view.spriteOutside = new() { [DayState.Day] = WindowView.DaySky, [DayState.Night] = WindowView.NightSky };

        var pane = stage.Child("WindowEffects").At(middle);
        view.colorWindowEffect = new() { [DayState.Day] = Sunlight.WithAlpha(0.3f), [DayState.Night] = Moonlight.WithAlpha(0.12f) };
        // At 0.08 the rays lie between the wall's plane and the sky, which is 0.12 behind it.
        view.imgWindowEffect = pane.WorldPicture("fx/rays", 1f).At(-0.28f, 0.38f, 0.08f).Looping(Motions.Spin(60f));
        view.imgWindowEffect.Color = view.colorWindowEffect[DayState.Day];

        view.colorParticleWindowEffect = new() { [DayState.Day] = Sunlight, [DayState.Night] = Moonlight };
        view.particleWindowEffect = pane.Child("Glints").At(0f, 0f, -0.25f).Add(new ParticleSystem
        {
            Sprites = Effects.Pictures("sparkle"),
            Rate = 1.5f,
            Shape = EmitterShape.Sphere,
            Radius = 0.5f,
            Speed = (0.01f, 0.05f),
            Lifetime = (2f, 3f),
            Size = (0.06f, 0.12f),
            StartColor = Sunlight,
        });
        return view;
    }
}
