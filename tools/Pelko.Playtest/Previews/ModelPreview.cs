/*
 * Stages a copy of a template in the running engine, measures the box around its renderers and
 * photographs that box with a temporary camera and light. Stage, BoundsOf and Photograph are
 * called in that order, here and by the clip strips; the canvas preview uses Stage alone. One name
 * gets six large views, and several names get one small view each. A staged subject belongs to the
 * caller, who destroys it before staging another that must not share its picture.
 */
using Pelko.General;

namespace Pelko.Playtest;

/// <summary>Photographs a template or a model on its own, without the components that need the game's services.</summary>
internal static class ModelPreview
{
    private const int LargeCell = 480;
    private const int SmallCell = 260;
    private const float FieldOfView = 24f;

    /// <summary>The camera's pitch and yaw. A figure that faces the default camera shows its face in the first.</summary>
    private static readonly (string Name, Vector2 Angles)[] Views =
    [
        ("from -z", new(6f, 0f)), ("from -z +x", new(20f, -38f)), ("from +x", new(6f, -90f)),
        ("from +z", new(6f, 180f)), ("from +z -x", new(20f, 142f)), ("from above", new(75f, 0f)),
    ];

    public static ContactSheet FromAllSides(EngineDriver engine, string name)
    {
        var sheet = new ContactSheet(LargeCell, LargeCell, columns: 3);
        var bounds = BoundsOf(Stage(engine, name));
        foreach (var (view, angles) in Views)
        {
            // The picture comes before the caption, because Photograph restarts the triangle count
            // that the caption reads.
            var picture = Photograph(bounds, angles, LargeCell);
            sheet.Add($"{name} {view}  {RenderStatistics.Triangles} tris  {bounds.Size:F2}", picture);
        }

        return sheet;
    }

    public static ContactSheet SideBySide(EngineDriver engine, List<string> names)
    {
        var sheet = new ContactSheet(SmallCell, SmallCell, columns: 6);
        foreach (var name in names)
        {
            var subject = Stage(engine, name);
            var picture = Photograph(BoundsOf(subject), Views[1].Angles, SmallCell);
            sheet.Add($"{name}  {RenderStatistics.Triangles} tris", picture);
            subject.DestroyImmediately();
        }

        return sheet;
    }

    public static SceneObject Stage(EngineDriver engine, string name, Transform? parent = null)
    {
        // Components whose types live in the same assembly as MainSettingsInstaller are removed
        // from the copy, along with cameras and rigid bodies. This happens in the callback of
        // Instantiate, on inactive children too.
        var rules = typeof(MainSettingsInstaller).Assembly;
        var subject = Assets.Load<SceneObject>(name).Instantiate(parent, copy =>
        {
            copy.SetActive(true);
            foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
            {
                if (component.GetType().Assembly == rules || component is Camera or RigidBody)
                    component.DestroyImmediately();
            }
        });
        engine.Step();
        if (subject.GetComponentInChildren<ParticleSystem>() is not null)
            engine.Wait(0.5f);
        return subject;
    }

    /// <summary>
    /// Disabled and empty renderers don't count, since they would stretch the box to wherever they
    /// stand. If none is left, a unit box at the origin keeps the camera's distance above zero.
    /// </summary>
    public static Bounds BoundsOf(SceneObject subject) => subject.GetComponentsInChildren<Renderer>()
        .Where(renderer => renderer.Enabled)
        .Select(renderer => renderer.Bounds)
        .Where(bounds => bounds.Size != Vector3.Zero)
        .DefaultIfEmpty(new(Vector3.Zero, Vector3.One))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>The light turns with the camera, so that every side is lit as the front is in the game.</summary>
    public static Texture Photograph(Bounds bounds, Vector2 angles, int size)
    {
        var rig = new SceneObject("Preview").Turned(0f, angles.Y, 0f);
        rig.Child("Key").Turned(44f, 30f, 0f).Add(new Light());
        var camera = rig.Child("Camera").Turned(angles.X, 0f, 0f).Add(new Camera
        {
            FieldOfView = FieldOfView,
            BackgroundColor = Color.Hex("D5E6EE"),
            TargetTexture = new(size, size),
        });

        // The bits of 0 to 7 pick the corners of the box: 5 is binary 101, so x and z are at +0.5
        // of the size and y at -0.5. Seen along the camera's axes, a corner fits when the distance
        // is at least its larger offset divided by the half view at one unit, minus its depth. The
        // most demanding corner decides. For a unit box seen straight on, with half view h, that
        // is 0.5 / h + 0.5.
        var distance = Enumerable.Range(0, 8)
            .Select(corner => bounds.Size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)))
            .Select(camera.Transform.InverseTransformDirection)
            .Max(seen => MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / camera.HalfViewAt(1f).Y - seen.Z);
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * distance;
        (camera.NearClipPlane, camera.FarClipPlane) = (distance / 20f, distance * 3f);
        RenderStatistics.BeginFrame();
        Studio.Render(camera);
        rig.DestroyImmediately();
        return camera.TargetTexture!;
    }
}
