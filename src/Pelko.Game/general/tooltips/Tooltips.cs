/*
 * Makes a tooltip from a template and hands it to the caller. The wanted side travels as a pivot,
 * the point of the bubble nearest the target, and Tooltip turns it back into an orientation to
 * rotate its tip. ShowTooltip and SetParent go through Instance, so the creation pass must have
 * initialised the service first.
 */
namespace Module.General.Tooltips;

/// <summary>Creates tooltips from the authored templates. Whoever asks for one owns it.</summary>
public sealed class Tooltips : MonoSingleton<Tooltips>
{
    private RectTransform? tooltipParentContainer;

    public static Tooltip? ShowTooltip(string text, RectTransform? target, Orientation orientation, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID) =>
        ShowTooltip(text, target, OrientationToPivot(orientation), template);

    /// <summary>
    /// Returns null, after logging, when there is no target or no template. An invalid pivot is
    /// logged by SetPivot, but the tooltip is still returned, unplaced.
    /// </summary>
    public static Tooltip? ShowTooltip(string text, RectTransform? target, Vector2 pivot, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID)
    {
        if (target is null)
        {
            Debug.LogError("You didn't set target for tooltip!");
            return null;
        }

        if (TooltipsSettings.Instance.GetTemplate(template)?.Instantiate(Instance.tooltipParentContainer) is not { } tooltip)
        {
            Debug.LogError($"You don't have neither templates \"{template}\" or default. Do it in <b>TooltipsSettings</b> at <i>Resources/TooltipsSettings</i>");
            return null;
        }

        // SetTarget is the call that places the bubble, since RecalculatePosition returns early
        // without a target. Initialize then restores the template's default settings and applies
        // the size.
        tooltip.SetText(text);
        tooltip.SetPivot(pivot);
        tooltip.SetTarget(target);
        tooltip.Initialize();
        return tooltip;
    }

    public static void SetParent(RectTransform? parent) => Instance.tooltipParentContainer = parent;

    /// <summary>Tooltips are placed within their canvas, so they have no use for the camera.</summary>
    public static void SetUICamera(Camera? camera)
    {
    }

    /// <summary>
    /// The pivot lies on the side opposite to the orientation: a tooltip above its target is held
    /// by its bottom centre, (0.5, 0).
    /// </summary>
    public static Vector2 OrientationToPivot(Orientation orientation) => orientation switch
    {
        Orientation.Below => new(0.5f, 1f),
        Orientation.Left => new(1f, 0.5f),
        Orientation.Right => new(0f, 0.5f),
        _ => new(0.5f, 0f),
    };

    public static bool TryPivotToOrientation(Vector2 pivot, out Orientation orientation)
    {
        // Points off the middle of an edge work too: (0, 0.3) gives Right. Corners are invalid, so
        // just one coordinate can be on an edge, and testing X first hides no Y case.
        orientation = !IsPivotValid(pivot) ? Orientation.Above : pivot switch
        {
            { X: 0f } => Orientation.Right,
            { X: 1f } => Orientation.Left,
            { Y: 0f } => Orientation.Above,
            _ => Orientation.Below,
        };
        return IsPivotValid(pivot);
    }

    /// <summary>On an edge, but not on a corner.</summary>
    public static bool IsPivotValid(Vector2 pivot) => pivot is { X: 0f or 1f, Y: > 0f and < 1f } or { Y: 0f or 1f, X: > 0f and < 1f };
}
