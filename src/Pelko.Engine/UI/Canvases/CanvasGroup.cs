namespace Pelko.Engine;

/// <summary>Fades or switches off the graphics on and below its object as one. <c>TweenFade</c> moves its alpha.</summary>
public sealed class CanvasGroup : Component, IColored
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    Color IColored.Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }

    /// <summary>The product of the groups on the object and above it.</summary>
    public static float AlphaAt(Transform? node) =>
        node is null ? 1f : AlphaAt(node.Parent) * (node.GetComponent<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1f);

    internal static bool AllowsInteraction(Transform? node) =>
        node is null || (node.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsRaycasts(Transform? node) =>
        node is null || (node.GetComponent<CanvasGroup>() is not { Enabled: true, BlocksRaycasts: false } && AllowsRaycasts(node.Parent));
}
