/*
 * Registers the templates for soap bars, suds and scents, each under a path that ends in the
 * soap's kind. The one-line templates only choose a kind, pictures or colours, and the shared
 * builders Bar, Foam and Scent do the work. A new kind therefore needs a template of each sort it
 * uses, and models under the matching names. Plain soap has a bar and foam but no scent.
 */
using Pelko.Bathroom;

namespace Pelko.Scenes;

/// <summary>Each soap's bar, the foam that it makes and the scent that it leaves round the baby.</summary>
public static class SoapRecipes
{
    public const string FreeBar = "bathroom/soap/plain";

    /// <summary>Foam glows a little, as its shaded side would otherwise look like stone.</summary>
    public static SceneObject Foamy(this SceneObject model)
    {
        // Hidden parts are included, so they glow as well once shown. The value is written to the
        // shared material, so whatever else uses that material glows too; setting it again changes
        // nothing.
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterial.Floats["_Emission"] = 0.45f;
        return model;
    }

    /// <summary>
    /// This bar alone gets its own view type and a fixed Id; the others pass a plain SoapView with
    /// nothing set.
    /// </summary>
    [Template(FreeBar)]
    private static void PlainBar(SceneObject root) => Bar(root, "plain", new FreeSoapView { Id = "soap_plain" });

    [Template("bathroom/soap/berry")]
    private static void BerryBar(SceneObject root) => Bar(root, "berry", new());

    [Template("bathroom/soap/lemon")]
    private static void LemonBar(SceneObject root) => Bar(root, "lemon", new());

    [Template("bathroom/soap/mint")]
    private static void MintBar(SceneObject root) => Bar(root, "mint", new());

    [Template("bathroom/soap/ocean")]
    private static void OceanBar(SceneObject root) => Bar(root, "ocean", new());

    [Template("bathroom/soap/magic")]
    private static void MagicBar(SceneObject root) => Bar(root, "magic", new());

    /// <summary>
    /// The kind picks the model, and all foams share the sizes and timings in Foam.
    /// </summary>
    [Template("bathroom/bubble/plain")]
    private static void PlainFoam(SceneObject root) => Foam(root, "plain");

    [Template("bathroom/bubble/berry")]
    private static void BerryFoam(SceneObject root) => Foam(root, "berry");

    [Template("bathroom/bubble/lemon")]
    private static void LemonFoam(SceneObject root) => Foam(root, "lemon");

    [Template("bathroom/bubble/mint")]
    private static void MintFoam(SceneObject root) => Foam(root, "mint");

    [Template("bathroom/bubble/ocean")]
    private static void OceanFoam(SceneObject root) => Foam(root, "ocean");

    [Template("bathroom/bubble/magic")]
    private static void MagicFoam(SceneObject root) => Foam(root, "magic");

    /// <summary>
    /// Scents differ only in picture and colours. At 5 pieces a second, each living 2 to 3 seconds,
    /// about 10 to 15 are in the air at once.
    /// </summary>
    [Template("bathroom/scent/berry")]
    private static void BerryScent(SceneObject root) => Scent(root, "heart", Palette.Coral, Color.Hex("FFB3CB"));

    [Template("bathroom/scent/lemon")]
    private static void LemonScent(SceneObject root) => Scent(root, "star", Palette.Yellow, Palette.Orange);

    [Template("bathroom/scent/mint")]
    private static void MintScent(SceneObject root) => Scent(root, "ring", Palette.Green, Palette.Mint);

    [Template("bathroom/scent/ocean")]
    private static void OceanScent(SceneObject root) => Scent(root, "bubble", Color.White, Palette.Blue);

    /// <summary>
    /// The colours are a params list, so this scent can pass four where the others pass two.
    /// </summary>
    [Template("bathroom/scent/magic")]
    private static void MagicScent(SceneObject root) => Scent(root, "sparkle", Palette.Violet, Palette.Yellow, Palette.Coral, Palette.Blue);

    private static void Bar(SceneObject root, string kind, SoapView view)
    {
        // The kind has to match a model's name under bathroom/bars, as the path is put together
        // from it.
        root.Model($"bathroom/bars/{kind}");
        root.Add(view);
    }

    private static void Foam(SceneObject root, string kind)
    {
        // Every suds model needs parts named Tuft and Charm. The bubble animates the first and
        // treats the second as nested, with a delay of 0.2.
        var model = root.Model($"bathroom/suds/{kind}").Foamy();
        root.Add(new Bubble
        {
            animatedTransform = model.Part("Tuft"),
            nestedTransforms = [model.Part("Charm")],
            size = new(0.8f, 1.25f),
            showDuration = 0.35f,
            animationCurveShow = Curve.Of(Ease.OutBack),
            nestedDelay = 0.2f,
            hideScaleEase = Ease.InOutSine,
            hideMoveEase = Ease.InQuad,
            moveDownOffset = -0.25f,
        });
    }

    // The baby's root is under its seat, so they start round there and rise past its head.
    private static void Scent(SceneObject root, string picture, params Color[] colors) => root.Add(new ParticleSystem
    {
        Sprites = Effects.Pictures(picture),
        Rate = 5f,
        SimulationSpace = Space.World,
        Shape = EmitterShape.Box,
        BoxSize = new(1.4f, 0.6f, 0.6f),
        Speed = (0.3f, 0.5f),
        Gravity = -0.15f,
        Lifetime = (2f, 3f),
        Size = (0.12f, 0.2f),
        Spin = (-30f, 30f),
        RandomColors = colors,
    });
}
