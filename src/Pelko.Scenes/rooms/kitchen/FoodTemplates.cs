using Pelko.Kitchen;

namespace Pelko.Scenes;

/// <summary>What lies on plates and shelves.</summary>
public static class FoodTemplates
{
    /// <summary>A plate's content has its origin this far above its foot, as it is dragged, held and swallowed by its middle.</summary>
    public const float Middle = 0.19f;

    [Template("food/plate/*")]
    private static void OnPlate(SceneObject root, string id)
    {
        root.Centred($"food/models/{id}");
        root.Add(new IngredientView { Id = id });
    }

    /// <summary>Stands on its origin.</summary>
    [Template("food/shelf/*")]
    private static void OnShelf(SceneObject root, string id)
    {
        root.Model($"food/models/{id}");
        root.Add(new IngredientPresenter { Id = id });
    }

    [Template("food/bottle/*")]
    private static void Bottle(SceneObject root, string kind) =>
        root.Add(new BottleView { liquid = root.Centred($"food/bottles/{kind}").Part("Liquid").Require<MeshRenderer>() });

    [Template("kitchen/ad-offer")]
    private static void AdOffer(SceneObject root) => root.Centred("kitchen/surprise").Animated(
        new AnimationClip(3f, loops: true).Roll("", (0f, 0f), (2.2f, 0f), (2.35f, 6f), (2.55f, -6f), (2.75f, 4f), (3f, 0f)));

    [Template("kitchen/plus-icon")]
    private static void PlusIcon(SceneObject root) =>
        root.Centred("kitchen/plus").Animated(new AnimationClip(1.6f, loops: true).Scale("", (0f, 1f), (0.8f, 1.12f), (1.6f, 1f)));

    private static SceneObject Centred(this SceneObject root, string model) => root.Model(model).At(0f, -Middle, 0f);
}
