namespace Ostrix.DevPanel;

/// <summary>The root of an open drop-down list, which it keeps above the panel.</summary>
public sealed class DropdownTemplateHandler : UIComponent
{
    public Button blocker = null!;
    public ScrollView scrollView = null!;

    /// <summary>Makes the list no higher than its items, and opens it upwards when there is no room below.</summary>
    public void FitOnScreen()
    {
        Layout.Rebuild(Transform);
        var frame = scrollView.RectTransform;
        frame.Size = frame.Size with { Y = MathF.Min(frame.Size.Y, scrollView.Content.Size.Y) };
        if (frame.LocalToScreenPoint(frame.Rect.Min).Y < 0f)
            frame.AnchoredPosition += Vector2.UnitY * (frame.Size.Y + RectTransform.Size.Y);
    }

    protected override void OnEnabled()
    {
        if (GetComponent<Canvas>() is { } canvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, DevMenuSettings.Instance.SortingOrder + 1);
    }
}
