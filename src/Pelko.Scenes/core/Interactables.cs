using General;
using Pelko.General;

namespace Pelko.Scenes;

/// <summary>Makes a piece of a room touchable, with the bounce and the shine of the idle hints.</summary>
public static class Interactables
{
    private const string Graph = "core/interactable";
    private const float GrownScale = 1.08f;

    private static readonly Color ShineTint = Color.White.WithAlpha(0.55f);

    /// <summary>
    /// The object squashes about its own origin, so that belongs at its foot; it must have no other animator. Without a
    /// <paramref name="touchBox"/> (in the object's space), the box around its meshes is touchable.
    /// </summary>
    public static InteractableObject Interactable(this SceneEntity thing, Bounds? touchBox = null) =>
        thing.Interactable(new InteractableObject(), touchBox);

    public static T Interactable<T>(this SceneEntity thing, T area, Bounds? touchBox = null)
        where T : InteractableObject
    {
        var box = touchBox ?? MeshBox(thing.Transform);
        var slots = thing.ShiningSlots();
        area.collider = thing.Transform.SceneObject.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        (area.baseRenderer, area.renderers) = (slots[0], slots[1..]);
        area.startValue = -1f;
        area.animator = thing.Bouncing();
        return thing.Transform.SceneObject.Add(area);
    }

    public static Animator Bouncing(this SceneEntity thing) => thing.Animated(Graph);

    /// <summary>Gives the thing's plain surfaces one shining material; textured and see-through ones keep their own.</summary>
    public static IndexedRendererHelper[] ShiningSlots(this SceneEntity thing)
    {
        var slots = (from renderer in thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
                     from slot in renderer.SharedMaterials.Index()
                     where slot.Item is { Shader: "lit", Blend: BlendMode.Opaque, MainTexture: null }
                     select new IndexedRendererHelper { Renderer = renderer, MaterialIndex = slot.Index }).ToArray();
        if (slots.Length == 0)
            throw new ContentException($"{thing} has no plain lit surface to shine on.");

        slots[0].Material.Shine(slots[0].Renderer.Mesh.Bounds);
        return slots;
    }

    /// <summary>Makes the material one that a band of light can cross from one corner of the box, in the mesh's space, to the other.</summary>
    public static Material Shine(this Material material, Bounds box)
    {
        material.Shader = "shine";
        material.Colors[InteractableObject.ShineColor] = ShineTint;
        material.Vectors["_ShineCenter"] = new(box.Center, 0f);
        material.Floats["_ShineSpan"] = box.Size.XY.Length() * 1.3f;
        return material;
    }

    /// <summary>The box around the solid meshes on and below the transform, in its own space.</summary>
    public static Bounds MeshBox(this Transform thing)
    {
        Matrix4x4.Invert(thing.LocalToWorldMatrix, out var toLocal);
        return thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.SharedMaterial.Blend == BlendMode.Opaque)
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorldMatrix * toLocal))
            .Aggregate((all, next) => all.Including(next));
    }

    [Asset(Graph)]
    private static AnimatorGraph BounceAndGrow()
    {
        var graph = new AnimatorGraph().Triggers(TriggerKind.Expiring, InteractableObject.ResetTrigger);
        var idle = graph.State("Idle", new AnimationClip(0f).Scale("", (0f, 1f))).EnteredOn(InteractableObject.ResetTrigger);
        var grown = graph.State("Grown", new AnimationClip(0.3f).Scale("", (0f, 1f), (0.3f, GrownScale, Ease.OutBack)));
        graph.State("Bounce", Bounce()).EnteredOn(InteractableObject.BounceTrigger).Then(idle)
            .With(new AnimationEventsHandler { onEnter = true, onExit = true });
        idle.To(grown).When(InteractableObject.GrowFlag);
        grown.To(idle, 0.2f).When(InteractableObject.GrowFlag, false);
        return graph;
    }

    private static AnimationClip Bounce()
    {
        static Vector3 Squash(float height) => new(1f + (1f - height) * 0.7f, height, 1f + (1f - height) * 0.7f);
        return new AnimationClip(1f).Stretch(
            "", (0f, Squash(1f)), (0.15f, Squash(0.9f)), (0.36f, Squash(1.1f)), (0.56f, Squash(0.95f)), (0.76f, Squash(1.03f)), (1f, Squash(1f)));
    }
}
