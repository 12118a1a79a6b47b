namespace Pelko.Engine;

public static class Layout
{
    /// <summary>Lays out a branch now. Canvases do so by themselves before each frame is drawn.</summary>
    public static void Rebuild(Transform node)
    {
        // Before the children, to hand widths down; after them, to take the heights that they came to.
        Arrange(node);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Rebuild(child);
        }

        Arrange(node);
    }

    private static void Arrange(Transform node)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is ILayoutController controller && component.Enabled)
                controller.Arrange();
        }
    }
}
