using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>
/// Loads the engine with more than the game ever does. Dozens of bodies in motion are found only in the mini-games,
/// so this scene is held to their logic budget of 3 ms a frame, and to the 1 KB a frame of allocation.
/// </summary>
internal static class CrowdTours
{
    private const int Objects = 2000;
    private const int Tweens = 200;
    private const int Bodies = 50;
    private const int Columns = 40;
    private const int FramesBetweenTosses = 40;

    /// <summary>Bodies fly and meet a few times before measuring, so that no frame measured pays the one-off costs of first meetings.</summary>
    private const int FramesBeforeMeasuring = 4 * FramesBetweenTosses;

    private static readonly Color[] Colors = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet];

    [Tour("engine-crowd")]
    private static void Crowd(Tour tour)
    {
        using var engine = EngineDriver.Start();
        Application.TargetFrameRate = 30;
        var stage = new SceneObject("Stage");
        stage.Child("Camera").At(0f, 34f, -36f).Turned(36f, 0f, 0f).Add(new Camera { BackgroundColor = Palette.Aqua });
        stage.Child("Floor").At(0f, -0.5f, 0f).Add(new BoxCollider { Size = new(200f, 1f, 200f) });
        var mesh = TestMeshes.Ball(steps: 4);
        var materials = Array.ConvertAll(Colors, color => new Material { Color = color });

        for (var i = 0; i < Objects; i++)
        {
            var bead = Bead(i, new(i % Columns - Columns / 2, 0.5f, i / Columns));
            if (i % (Objects / Tweens) == 0)
                bead.Transform.TweenLocalMoveY(3f, Rng.Range(0.5f, 1.5f)).SetLoops(-1, LoopType.Yoyo);
        }

        var bodies = Enumerable.Range(0, Bodies).Select(Body).ToList();
        for (var frame = 0; frame < FramesBeforeMeasuring; frame++)
        {
            Toss(frame);
            engine.Step();
        }

        tour.Show(engine, whileMeasured: Toss);

        void Toss(int frame)
        {
            if (frame % FramesBetweenTosses == 0)
                bodies.ForEach(body => body.Velocity = Vector3.Up * 4f + Rng.InsideUnitSphere);
        }

        SceneObject Bead(int index, Vector3 position) =>
            stage.Child("Bead").At(position).Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [materials[index % materials.Length]] }).SceneObject;

        RigidBody Body(int index)
        {
            var bead = Bead(index, new(index % 10 * 1.2f - 6f, 2f, index / 10 * 1.2f - 12f));
            bead.Add<Collider>(index % 2 == 0 ? new SphereCollider() : new BoxCollider());
            return bead.Add(new RigidBody());
        }
    }
}
