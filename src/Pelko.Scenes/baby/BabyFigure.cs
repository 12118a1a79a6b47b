using Pelko.Baby;

namespace Pelko.Scenes.Baby;

/// <summary>The baby as it looks and moves, without its rules. It faces -z, with its root on whatever carries it.</summary>
public static class BabyFigure
{
    public const string BodyModel = "baby/body";
    public const string ShadowBlob = "ShadowBlob";

    /// <summary>In degrees. An eye turns about the middle of the head, so this takes the iris to its rim.</summary>
    public const float EyeTurnLimit = 3.4f;

    private const float GladMoment = 0.6f;
    private const string ClothesFolder = "baby/clothes";

    /// <summary>The base items that are nothing at all to look at.</summary>
    private static readonly string[] BareItems = ["head_base", "shirt_base", "shoes_base"];

    [Template("baby/figure")]
    public static void Build(SceneObject root)
    {
        BuildObjects(root);
        root.Animated(BabyAnimator.Name);
    }

    /// <summary>Seated and cheering, without an animator: for portraits.</summary>
    [Template("baby/still")]
    public static void BuildStill(SceneObject root)
    {
        BuildObjects(root);
        BabyClips.Get(BabyAnimation.HappySit).Sample(root, GladMoment);
    }

    [Asset(BabyAnimator.Name)]
    private static AnimatorGraph Graph() => BabyAnimator.Build();

    private static void BuildObjects(SceneObject root)
    {
        var body = root.Model(BodyModel, "Body");
        root.Part("ChestMesh").Require<MeshRenderer>().SharedMaterial.Textures["_DirtMap"] = Assets.Load<Texture>("baby/dirt");
        root.Child("ShadowSpot").Model("baby/shadow", ShadowBlob);

        var clothing = root.Child("Clothing");
        foreach (var name in BareItems)
            clothing.Child(name);
        foreach (var name in Model.NamesIn(ClothesFolder))
            clothing.Model($"{ClothesFolder}/{name}", skeleton: body.Transform).SetActive(name == "cap_base");

        // A bottle stands along its y axis with the teat up; here the teat is in the mouth.
        var holder = root.Point("BottleHolder", BabySkeleton.Shared["Mouth"] + new Vector3(0f, -0.125f, -0.15f), new(48f, 0f, 0f));
        holder.SetParent(root.Part("Head"));
        root.Point("BottlePointFront", new(0f, 0.5f, -0.6f));
        root.Point("BottlePointBack", new(0.9f, 1.1f, 0.3f));
    }
}
