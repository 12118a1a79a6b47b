/*
 * Sizes a text bubble and places it beside a target. OnCreated measures the tip and copies
 * defaultSettings into the live settings; after that, Change stores a new value and runs the size
 * or position calculation that goes with it. The two are separate, and ReCalculateSize does not
 * place the bubble. Placing does nothing until both a target and a valid pivot are set.
 */
namespace Module.General.Tooltips;

/// <summary>A text bubble beside a target. It is placed when its text, pivot, target or offsets change, and does not follow by itself.</summary>
public class Tooltip : UIComponent
{
    private const float SmallestText = 10f;

    private static readonly Dictionary<Orientation, float> tipRotationAngle = new()
    {
        [Orientation.Above] = 0f,
        [Orientation.Right] = -90f,
        [Orientation.Below] = -180f,
        [Orientation.Left] = -270f,
    };

    public Text textObject = null!;
    public Text? tmpObject;
    public RectTransform? tip;
    public bool useTip = true;
    public Settings defaultSettings;

    private float tipLength;
    private Settings settings;
    private RectTransform? target;
    /// <summary>
    /// Starts at (0, 0), a corner and so invalid, which holds back placing until SetPivot accepts a
    /// value.
    /// </summary>
    private Vector2 pivot;

    [NotCopied]
    public AutoSizeSettings AutoSize
    {
        get => settings.autosize;
        set => Change(out settings.autosize, value, ReCalculateSize);
    }

    [NotCopied]
    public float TextSize
    {
        get => settings.textSize;
        set => Change(out settings.textSize, value, ReCalculateSize);
    }

    [NotCopied]
    public Vector2 Size
    {
        get => settings.size;
        set => Change(out settings.size, value, ReCalculateSize);
    }

    [NotCopied]
    public float OffsetTarget
    {
        get => settings.targetOffset;
        set => Change(out settings.targetOffset, value, RecalculatePosition);
    }

    [NotCopied]
    public float OffsetScreen
    {
        get => settings.screenOffset;
        set => Change(out settings.screenOffset, value, RecalculatePosition);
    }

    /// <summary>A tooltip with a tip keeps the tip's distance from its target even with the tip switched off.</summary>
    [NotCopied]
    public bool UseTip
    {
        get => useTip;
        set
        {
            if (tip is null)
                Debug.LogWarning("Tooltip doesn't have tip. \"UseTip\" set to false.", this);
            useTip = value && tip is not null;
            // The part of the tip below its pivot: a height of 20 with Pivot.Y 0.75 gives 15.
            tipLength = tip is null ? 0f : tip.Size.Y * tip.Pivot.Y;
        }
    }

    public virtual void Initialize()
    {
        // A struct copy: later changes leave defaultSettings as they are, and another call
        // discards them.
        settings = defaultSettings;
        ReCalculateSize();
    }

    public virtual void SetText(string text)
    {
        textObject.Value = text;
        RecalculatePosition();
    }

    public virtual void SetTarget(RectTransform target) => Change(out this.target, target, RecalculatePosition);

    public void SetPivot(Vector2 pivot)
    {
        if (Tooltips.IsPivotValid(pivot))
            Change(out this.pivot, RectTransform.Pivot = pivot, RecalculatePosition);
        else
            Debug.LogError($"Wrong pivot ${pivot}!", this);
    }

    public virtual void ReCalculateSize()
    {
        if (AutoSize == AutoSizeSettings.Custom)
            return;

        // None fixes both the bubble, at Size, and the text, at TextSize. RectSize leaves the
        // bubble to its layout group, and TextSize leaves the font size open, with a minimum of
        // 10.
        var (bubbleFits, textFits) = (AutoSize == AutoSizeSettings.RectSize, AutoSize == AutoSizeSettings.TextSize);
        if (GetComponent<LinearLayoutGroup>() is { } layoutGroup)
            (layoutGroup.StretchesAcross, layoutGroup.FitsContent) = (!bubbleFits, bubbleFits);
        if (!bubbleFits)
            RectTransform.Size = Size;
        if (!textFits)
            textObject.FontSize = (int)TextSize;
        textObject.MinFontSize = textFits ? SmallestText : 0f;
        textObject.GetComponent<TextSizeFitter>()?.Enabled = !textFits;
    }

    public virtual void RecalculatePosition()
    {
        if (target is null || !Tooltips.TryPivotToOrientation(pivot, out var orientation))
            return;

        // The anchors put the tip on the edge that faces the target: for Above, the pivot (0.5, 0)
        // is the middle of the bottom edge.
        if (useTip && tip is not null)
            (tip.LocalEulerAngles, tip.AnchorMin, tip.AnchorMax, tip.AnchoredPosition) = (new(0f, 0f, tipRotationAngle[orientation]), pivot, pivot, default);

        // A coordinate of 0 pushes the bubble up or right, and 1 pushes it down or left. Above,
        // with OffsetTarget 10 and tipLength 15, gives (0, 1) * 25: 25 up, counted from the
        // target's centre and not its edge.
        static float Away(float edge) => edge == 0f ? 1f : edge == 1f ? -1f : 0f;
        // The position is set within the parent, so the target's world centre is first converted
        // to the parent's space.
        var centre = Transform.Parent?.InverseTransformPoint(target.WorldBounds.Center) ?? target.WorldBounds.Center;
        RectTransform.AnchoredPosition = centre.XY + new Vector2(Away(pivot.X), Away(pivot.Y)) * (OffsetTarget + tipLength);
    }

    protected override void OnCreated()
    {
        // Assigning the field to its own property runs the setter, which sets tipLength and clears
        // useTip when there is no tip.
        UseTip = useTip;
        Initialize();
    }

    /// <summary>
    /// Stores before recalculating, so that the calculation reads the new value. Setting an equal
    /// value recalculates too.
    /// </summary>
    private static void Change<T>(out T member, T value, Action recalculate)
    {
        member = value;
        recalculate();
    }
}
