/*
 * Puts together the baby that the rules work on. Build makes the figure first, because the later
 * steps look up its bones and meshes by name, then fills a BabyView with those references,
 * colliders, lights and the wish bubble. The view is added to the root last, when its fields are
 * set. BodyMeshes and EyeMeshes depend on nothing but part names, so the photo booth uses them for
 * its own figure too.
 */
using BabySystem.Baby.Customization;
using General;
using Module.General;
using Pelko.Baby;
using Pelko.DragSystem;

namespace Pelko.Scenes.Baby;

/// <summary>The baby of the main scene: its figure, and all that the rules touch it by.</summary>
public static class BabyRecipe
{
    /// <summary>
    /// These words are parts of names in the model, as in "ThighLeft" and "EyeLeftMesh", and their
    /// order puts left before right in the arrays made from them.
    /// </summary>
    private static readonly string[] Sides = ["Left", "Right"];

    public static BabyView Build(SceneObject root)
    {
        BabyFigure.Build(root);
        var view = new BabyView
        {
            triggerDragOnBeginDrag = true,
            triggerDragOverArea = true,
            triggerDragOverMe = true,
            animator = root.Require<Animator>(),
            bodyMesh = BodyMeshes(root),
            eyesMesh = EyeMeshes(root),
            diaperMesh = MeshOf(root, "DiaperMesh"),
            clothingParent = root.Part("Clothing"),
            shadowSpot = root.Part("ShadowSpot").SceneObject,
            BottleControllerParameters = Bottle(root),
        };
        MapBones(root, view);
        AddColliders(root, view);
        AddLights(root, view);
        WishBubble.Build(root, view);
        // Stays behind the steps that make children, so that they are there when the layer is
        // given. The lights shine on this layer alone.
        root.OnLayer(Layers.Baby);
        return root.Add(view);
    }

    public static SerializableDictionary<HiddenBabyParts, RendererHelper> BodyMeshes(SceneObject figure) => new()
    {
        [HiddenBabyParts.Chest] = MeshOf(figure, "ChestMesh"),
        [HiddenBabyParts.Head] = MeshOf(figure, "HeadMesh"),
        [HiddenBabyParts.Legs] = MeshOf(figure, "LegsMesh"),
    };

    public static RendererHelper[] EyeMeshes(SceneObject figure) => [.. Sides.Select(side => MeshOf(figure, $"Eye{side}Mesh"))];

    private static RendererHelper MeshOf(SceneObject figure, string part) => new() { Renderer = figure.Part(part).Require<MeshRenderer>() };

    /// <summary>
    /// The holder hangs on the head and follows it, while the front and back points belong to the
    /// root and stay put when the head moves.
    /// </summary>
    private static BabyBottleController.Parameters Bottle(SceneObject root) => new()
    {
        BottleHolder = root.Part("BottleHolder"),
        BottlePointFront = root.Part("BottlePointFront"),
        BottlePointBack = root.Part("BottlePointBack"),
        TakeDuration = 0.45f,
        MoveBackDuration = 0.5f,
    };

    private static void MapBones(SceneObject root, BabyView view)
    {
        // The name of every BabyLimb value must also be the name of a part, so a new value needs a
        // bone called the same.
        foreach (var limb in Enum.GetValues<BabyLimb>())
            view.limbsMap[limb] = root.Part(limb.ToString());

        // Chains run from the body outwards: "Left" with "Thigh", "Shin", "Foot" gives ThighLeft,
        // ShinLeft, FootLeft. The tail has an empty chain, so that looking it up still finds an
        // entry.
        view.limbGroupsMap = new()
        {
            [BabyLimbs.HeadLimbs] = Chain("", "Neck", "Head", "Crown"),
            [BabyLimbs.ArmLeftLimbs] = Chain("Left", "UpperArm", "Forearm", "Hand"),
            [BabyLimbs.ArmRightLimbs] = Chain("Right", "UpperArm", "Forearm", "Hand"),
            [BabyLimbs.LegLeftLimbs] = Chain("Left", "Thigh", "Shin", "Foot"),
            [BabyLimbs.LegRightLimbs] = Chain("Right", "Thigh", "Shin", "Foot"),
            [BabyLimbs.TailLimbs] = [],
        };

        Transform[] Chain(string side, params string[] bones) => [.. bones.Select(bone => root.Part(bone + side))];
    }

    // The body's colliders are measured on the figure as it is modelled, standing; the grab boxes fit it seated.
    private static void AddColliders(SceneObject root, BabyView view)
    {
        var headMiddle = new Vector3(0f, 1.25f, 0f);
        // One box serves as both the general collider and the torso's grab box, so switching or
        // resizing either changes both. It reaches from -0.02 to 1.38 in height and overlaps the
        // head's box, which starts at 0.6.
        view.collider = view.dragColliderTorso = root.Add(Unused(new BoxCollider { Center = new(0f, 0.68f, -0.05f), Size = new(0.9f, 1.4f, 0.7f) }));
        view.dragColliderHead = root.Add(Unused(new BoxCollider { Center = new(0f, 1f, 0f), Size = new(0.9f, 0.8f, 0.7f) }));
        view.headCollider = OnBone("Head", new SphereCollider { Center = headMiddle, Radius = 0.37f });
        // A shallow box before the face, from -0.425 to -0.175 in depth, with its middle at a
        // height of 1.17.
        view.headColliderMask = OnBone("Head", new BoxCollider { Center = headMiddle + new Vector3(0f, -0.08f, -0.3f), Size = new(0.52f, 0.42f, 0.25f) });
        view.torsoColliders =
        [
            Limb("Spine", "Chest", 0.21f),
            .. Sides.Select(side => Limb("UpperArm" + side, "Forearm" + side, 0.08f)),
            .. Sides.Select(side => Limb("Forearm" + side, "Fingers" + side, 0.07f)),
        ];
        view.legsColliders =
        [
            .. Sides.Select(side => Limb("Thigh" + side, "Shin" + side, 0.1f)),
            .. Sides.Select(side => Limb("Shin" + side, "Foot" + side, 0.085f)),
        ];

        // The ends are read from the bones here and now, so this must run while the figure still
        // stands as modelled.
        Collider Limb(string from, string to, float radius) =>
            OnBone(from, new CapsuleCollider { From = root.Part(from).Position, To = root.Part(to).Position, Radius = radius });

        // The holder is made on the root, where the measures above hold, and only then hung on its
        // bone to move with it. Both head colliders get a holder of the same name, so reach them
        // through the view.
        T OnBone<T>(string bone, T collider)
            where T : Collider => root.Child(bone + " Collider").With(holder => holder.Transform.SetParent(root.Part(bone))).Add(Unused(collider));
    }

    // Each screen switches on the colliders that it needs.
    private static T Unused<T>(T collider)
        where T : Collider => collider.With(it => (it.IsTrigger, it.Enabled) = (true, false));

    private static void AddLights(SceneObject root, BabyView view)
    {
        // The two lights move with this rig; the shadow positions below are points on the root and
        // do not.
        var rig = root.Child("LightBase");
        view.LightBase = rig.Transform;
        view.FrontLight = Glow("Front", new(0.5f, 1f, -1.6f), Color.Hex("FFF1E0"), 0.03f);
        view.RearLights = [Glow("Rear", new(1.3f, 1.7f, 0.9f), Color.Hex("FFE2EE"), 0.18f)];
        view.ShadowPositions = new()
        {
            [BabyPose.Sit] = root.Point("Sit Light", new(-4f, 7f, -8f)),
            [BabyPose.Lay] = root.Point("Lay Light", new(-3f, 10f, -3f)),
            [BabyPose.RewardStand] = root.Point("Reward Light", new(-2f, 5f, -9f)),
        };

        Light Glow(string name, Vector3 place, Color color, float intensity) => rig.Child(name).At(place)
            .Add(new Light { Type = LightType.Point, Color = color, Intensity = intensity, Range = 4f, CullingMask = LayerMask.Of(Layers.Baby) });
    }
}
