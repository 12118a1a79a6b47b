/*
 * Finds the graphics under a screen point in one canvas that sorts itself. The internal Cast turns
 * the point into world space once, then the private one walks down the branch, adding to the
 * caller's list. It visits children before their parent and the last child first, which puts the
 * topmost hit first.
 */
namespace Pelko.Engine;

/// <summary>The graphics of a canvas can be touched only while the canvas's own object has one of these, enabled.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Appends the hits in the canvas's branch, topmost first.</summary>
    internal static void Cast(Canvas canvas, Vector2 point, List<Graphic> hits)
    {
        if (canvas is { SortsItself: true, Camera.TargetTexture: null, Transform: RectTransform rect } && CanvasGroup.AllowsRaycasts(rect))
            Cast(canvas, rect, rect.ScreenToWorldPoint(point), isTouchable: false, hits);
    }

    private static void Cast(Canvas owner, Transform node, Vector3 point, bool isTouchable, List<Graphic> hits)
    {
        if (!node.SceneObject.ActiveSelf || node.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
            return;
        if (node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
            return;
        if (node.GetComponent<Canvas>() is { } canvas)
        {
            // A nested canvas with its own sorting is left out with its branch.
            if (canvas != owner && (canvas.OverrideSorting || !canvas.Enabled))
                return;
            isTouchable = node.GetComponent<GraphicRaycaster>() is { Enabled: true };
        }

        // A mask that rejects the point shields only the children; the node itself can still be
        // hit.
        if (node.GetComponent<Mask>() is not { Enabled: true } mask || mask.Admits(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                Cast(owner, node.Children[i], point, isTouchable, hits);
        }

        if (isTouchable && node.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic
            && graphic.RectTransform.Rect.Inset(graphic.RaycastPadding).Contains(node.InverseTransformPoint(point).XY))
        {
            hits.Add(graphic);
        }
    }
}
