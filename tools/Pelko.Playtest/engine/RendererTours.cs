/*
 * Sets up a small scene of balls whose materials differ in colour, shader, gloss or blending, and
 * shows it twice: as first lit, then with another ambient light and a point lamp added. Only the
 * engine is started, and the second picture reuses the scene of the first, so the order of the
 * stops matters.
 */
using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>Shows the renderer's own features, apart from the game.</summary>
internal static class RendererTours
{
    [Tour("engine-shading")]
    private static void Shading(Tour tour)
    {
        using var engine = EngineDriver.Start();
        var stage = new SceneObject("Stage");
        stage.Child("Camera").At(0f, 4f, -6f).Turned(28f, 0f, 0f)
            .Add(new Camera { FieldOfView = 45f, BackgroundColor = Palette.Aqua, RendersShadows = true });
        // A ball pressed to 0.001 of its height and widened to 30 units makes the floor. The other
        // balls are one unit across, so a centre at height 0.5 rests on it.
        Ball(stage, new() { Color = Palette.Mint, Floats = { ["_Gloss"] = 0f } }).Scaled(new Vector3(30f, 0.001f, 30f));
        Ball(stage, new() { Color = Palette.Coral }).At(-0.7f, 0.5f, -1f);
        Ball(stage, new() { Color = Palette.Blue, Floats = { ["_Gloss"] = 1f } }).At(0.7f, 0.5f, -1f);
        Ball(stage, new() { Shader = "skin", Color = Color.Hex("FFD5B8") }).At(-0.7f, 0.5f, 1f);
        Ball(stage, new() { Shader = "shine", Color = Palette.Violet, Floats = { ["_ShineLocation"] = 0.5f } }).At(0.7f, 0.5f, 1f);
        Ball(stage, new() { Shader = "unlit", Color = Palette.Yellow }).At(-0.7f, 1.5f, 3f);
        Ball(stage, new() { Color = Palette.Orange.WithAlpha(0.5f), Blend = BlendMode.Alpha }).At(0.2f, 1.6f, 1f);
        engine.Step();
        tour.Show(engine, "day");

        RenderSettings.AmbientLight = Color.Hex("6670B8");
        stage.Child("Lamp").At(0f, 1.2f, 0f).Add(new Light { Type = LightType.Point, Color = Palette.Butter, Range = 4f });
        tour.Show(engine, "night");
    }

    private static SceneObject Ball(SceneObject stage, Material material) =>
        stage.Child("Ball").Add(new MeshRenderer { Mesh = TestMeshes.Ball(), SharedMaterials = [material] }).SceneObject;
}
