/*
 * Builds the bathing side of the bathroom under one corner object and writes what it makes into
 * the given BathroomView. Furnish places the tub and everything measured from the water, then
 * calls Duck, FreeSoap, Bench and ShowerRecipe for the things that can be handled. Nearly all
 * positions are relative to the corner, whose own place is the last argument. Foam positions are
 * worked out by Ring as plain vectors, not as scene objects.
 */
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The tub with its foam and duck, and the bench of soaps in front of it.</summary>
public static class BathCorner
{
    /// <summary>
    /// Measured from the corner's origin. Splashes, water, foam, duck and the baby's seat all
    /// derive from it, so they shift together.
    /// </summary>
    private const float WaterLevel = 0.74f;

    /// <summary>How high the water stands on the seated baby: well above its waist.</summary>
    private const float Depth = 0.38f;
    private const float SoapPlaneZ = -0.8f;

    public static void Furnish(SceneObject stage, BathroomView view, Vector3 place)
    {
        var corner = stage.Child("BathCorner").At(place);
        var tub = corner.Model("bathroom/tub", "Tub");
        // The two rings give 24 + 16 = 40 bubble points, 0.74 + 0.1 = 0.84 above the corner. They
        // are bare vectors with no parent to shift them, hence the added place.
        view.Bath = tub.Interactable(new BathView
        {
            triggerDragOverMe = true,
            triggerDropOnEndDrag = true,
            bathSplashArea = corner.Child("Splashes").At(0f, WaterLevel, 0f).Add(new Area { size = new(1f, 0f, 0.5f) }),
            bubblePoints = [.. Ring(24, 0.66f, 0.47f).Concat(Ring(16, 0.47f, 0.34f)).Select(point => place + point + Vector3.Up * (WaterLevel + 0.1f))],
            babyBubblePoints = FoamOnBaby(),
        });
        view.Bath.collider.IsTrigger = true;
        // Centred at 0.64 and 0.2 high, the box reaches from 0.54 up to 0.74, so its top is the
        // water's surface.
        corner.Child("Water").OnLayer(Layers.Water).Add(new BoxCollider { Center = new(0f, WaterLevel - 0.1f, -0.1f), Size = new(1.6f, 0.2f, 1f), IsTrigger = true });

        view.BabyPositionBath = corner.Point("BabyPlace", new(0f, WaterLevel - Depth, 0.05f));
        view.BabyArea = corner.Child("BabyArea").At(0f, 1.2f, 0.05f).Touchable(new DragArea(), new(0.8f, 0.95f, 0.6f));
        view.babyFoam = corner.Model("bathroom/foam", "BabyFoam").Foamy().At(0f, WaterLevel, 0f).Transform;
        view.Duck = Duck(tub.Child("Duck").At(0.5f, WaterLevel, -0.3f));
        view.SimpleSoapHolder = FreeSoap(tub.Child("FreeSoap").At(-0.6f, 0.97f, -0.42f));
        view.SoapTable = Bench(corner);
        view.Shower = ShowerRecipe.Build(corner);
    }

    private static SoapTable Bench(SceneObject corner)
    {
        corner.Model("bathroom/bench", "Bench").At(0f, 0f, -1.05f);
        var belt = corner.Child("SoapTable").At(0f, 0.56f, -1.05f);
        // The plane and both corners of the limits share SoapPlaneZ, so a dragged soap has a flat
        // range, 1.7 wide and 1.65 high. The slots stand at -0.8, -0.44, 0, 0.44 and 0.8.
        return belt.Add(new SoapTable
        {
            holderPrefab = Assets.Load<SceneObject>(BathroomHolders.Soap).Require<SoapHolder>(),
            allowLoadZeroAmount = true,
            dragPlane = corner.Point("SoapPlane", new(0f, 0f, SoapPlaneZ)),
            dragRestrictionArea = corner.Limits("SoapLimits", new(-0.85f, 0.55f, SoapPlaneZ), new(0.85f, 2.2f, SoapPlaneZ)),
            soapRotationAxis = belt.Transform,
            tilt = 25f,
        }.WithThreeSlots<SoapTable, SoapHolder>(end: 0.8f));
    }

    private static SoapHolder FreeSoap(SceneObject place)
    {
        // Holding creates the target, so it has to run before the bar can be put under it.
        var holder = place.Holding(new SoapHolder { usePayload = true });
        holder.payloadItem = holder.target.Include(SoapRecipes.FreeBar).Require<SoapView>();
        holder.targetTransform = holder.payloadItem.Transform;
        return holder;
    }

    private static DuckView Duck(SceneObject place)
    {
        // Both clips find the model by the name Toy. They move only that child, so the touch box
        // on its parent stays still.
        place.Model("bathroom/duck", "Toy").Turned(0f, -15f, 0f);
        var bob = new AnimationClip(2.4f, loops: true)
            .MoveY("Toy", (0f, 0f), (1.2f, 0.02f), (2.4f, 0f))
            .Roll("Toy", (0f, -4f), (1.2f, 4f), (2.4f, -4f));
        var squeak = new AnimationClip(0.7f)
            .Stretch("Toy", (0f, Vector3.One), (0.1f, new Vector3(1.25f, 0.65f, 1.25f)), (0.3f, new Vector3(0.9f, 1.2f, 0.9f)), (0.7f, Vector3.One))
            .MoveY("Toy", (0f, 0f), (0.1f, -0.03f), (0.35f, 0.22f, Ease.OutQuad), (0.58f, -0.03f, Ease.InQuad), (0.7f, 0f));
        var duck = new DuckView { animator = place.Animated(AnimatorGraph.Reacting(bob, (DuckView.ImpactTrigger, squeak))) };
        return place.Touchable(duck, new(0.42f, 0.42f, 0.3f), center: new(0f, 0.18f, 0f));
    }

    // In the space of the figure as it is modelled, standing: a ruff at the chest, and a cap that leaves the face free.
    private static List<BathView.BabyBubblesLayer> FoamOnBaby() =>
    [
        Layer(BathView.BodyPart.Body, Ring(8, 0.27f, 0.22f), height: 0.76f),
        Layer(BathView.BodyPart.Head, Ring(8, 0.24f, 0.22f), height: 1.54f),
        Layer(BathView.BodyPart.Head, Ring(4, 0.1f, 0.1f), height: 1.64f),
    ];

    /// <summary>
    /// Ring leaves Y at 0, and the height replaces it. The three layers give the body 8 points and
    /// the head 8 + 4 = 12.
    /// </summary>
    private static BathView.BabyBubblesLayer Layer(BathView.BodyPart part, IEnumerable<Vector3> ring, float height) =>
        new() { points = [.. ring.Select(point => KeyValuePair.Create(part, point with { Y = height }))] };

    /// <summary>
    /// Goes round an ellipse in even steps, starting at +z. Four points with radii of 0.1 fall at z
    /// = 0.1, x = 0.1, z = -0.1 and x = -0.1.
    /// </summary>
    private static IEnumerable<Vector3> Ring(int count, float radiusX, float radiusZ) =>
        Enumerable.Range(0, count).Select(i => MathF.Tau * i / count).Select(angle => new Vector3(radiusX * MathF.Sin(angle), 0f, radiusZ * MathF.Cos(angle)));
}
