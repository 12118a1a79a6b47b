/*
 * Templates for the two diaper models: a flat one for holders, and a worn one with a clip that
 * rolls it away. Both get a DiaperView holding the model's mesh renderer, through AddView.
 */
using Pelko.Bathroom;

namespace Pelko.Scenes;

public static class DiaperRecipes
{
    public const string Animated = "bathroom/diaper/animated";
    public const string Flat = "bathroom/diaper/flat";
    /// <summary>
    /// Names the state in the animator, and ChangingCorner passes the same constant to the
    /// DiaperTable.
    /// </summary>
    public const string RollClip = "Roll";

    [Template(Flat)]
    private static void FlatDiaper(SceneObject root) => AddView(root, root.Model("bathroom/flat_diaper"));

    /// <summary>It lies on its back round the origin, and rolls off along -z. It hardly moves until the cover is up.</summary>
    [Template(Animated)]
    private static void AnimatedDiaper(SceneObject root)
    {
        // The quarter turn is on the model inside Bundle, because the clip sets Bundle's own
        // rotation and would overwrite it.
        AddView(root, root.Child("Bundle").Model("bathroom/worn_diaper").Turned(90f, 0f, 0f));
        root.Animated(AnimatorGraph.Playing(
            new AnimationClip(1f)
                .Move("Bundle", (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0.01f, -0.02f)), (1f, new Vector3(0f, 0.25f, -0.7f), Ease.Linear))
                .Turn("Bundle", (0f, Vector3.Zero), (0.2f, Vector3.Zero), (1f, new Vector3(15f, 25f, 0f), Ease.Linear))
                .Stretch("Bundle", (0f, Vector3.One), (0.2f, new Vector3(1.05f)), (1f, new Vector3(0.85f, 0.6f, 0.6f))),
            RollClip));
    }

    private static void AddView(SceneObject root, SceneObject model) =>
        root.Add(new DiaperView { Renderer = new() { Renderer = model.GetComponentInChildren<MeshRenderer>(includeInactive: true)! } });
}
