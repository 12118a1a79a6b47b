/*
 * Paints one canvas's branch depth first, each node's own components before its children, so what
 * comes later in the hierarchy is drawn later. Group alpha and the innermost mask go down as
 * arguments, while masks are also pushed on the draw list and popped once the children are done.
 */
namespace Pelko.Engine;

/// <summary>Walks one canvas's branch, carrying the group alpha and the masks down it.</summary>
internal readonly struct CanvasPainter(Canvas canvas, DrawList list, Camera camera)
{
    /// <summary>
    /// Starts with the alpha above the canvas, because the walk multiplies in the canvas's own
    /// group itself.
    /// </summary>
    public static void Paint(Canvas canvas, DrawList list, Camera camera) =>
        new CanvasPainter(canvas, list, camera).Paint(canvas.Transform, CanvasGroup.AlphaAt(canvas.Transform.Parent), clip: null);

    private void Paint(Transform node, float alpha, Mask? clip)
    {
        // An overriding canvas gets its own turn in Canvas.Paint; a disabled one takes its whole
        // branch with it.
        if (node != canvas.Transform && node.GetComponent<Canvas>() is { } nested && (nested.OverrideSorting || !nested.Enabled))
            return;
        if (node.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0f)
            return;

        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true, Color.A: > 0f } graphic && clip?.Hides(graphic.RectTransform) != true)
                graphic.Paint(list, camera, graphic.Color.WithAlpha(graphic.Color.A * alpha));
            else if (component is ParticleSystem { IsActiveAndEnabled: true } particles)
                particles.Paint(list, camera, alpha);
            else if (component is FlatRenderer { IsActiveAndEnabled: true } renderer and not Canvas)
                renderer.Paint(list, camera);
        }

        // Pushed after the node's own components, so a mask cuts its children but not its own
        // graphic.
        var mask = node.GetComponent<Mask>() is { Enabled: true } own ? own : null;
        if (mask is not null)
            list.PushMask(mask.ToDrawMask());
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Paint(child, alpha, mask ?? clip);
        }

        if (mask is not null)
            list.PopMask();
    }
}
