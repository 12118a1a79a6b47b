/*
 * Shows the finger either playing an animation in place or dragging from one point to another.
 * Each new display first calls StopDrag, so one drag runs at a time. A drag is a chain of Begin,
 * Move and End, each started by the end of the tween before it, and a looping one goes from End
 * back to Begin.
 */
namespace Pelko;

/// <summary>The pointing finger of the tutorials and hints: it taps at a place or drags between two, once or over and over.</summary>
public sealed class FingerPanel : Component
{
    public enum AnimationType : byte
    {
        None = 0,
        Start = 1,
        Tap = 2,
        Mix = 3,
        DragUp = 4,
        DragDown = 5,
        DragLeft = 6,
        DragRight = 7,
        TapInvertedX = 8,
    }

    /// <summary>
    /// Maps each type to the name of the animation to play on the figure.
    /// </summary>
    public SerializableDictionary<AnimationType, string> animationsTable = [];
    public RectTransform container = null!;
    public CutoutFigure skeletonGraphic = null!;
    public TrailRenderer trail = null!;
    public string dragBeginName = "";
    public string dragName = "";
    public string dragEndName = "";
    public float dragDelay = 0.5f;
    public float dragRepeatDelay = 0.5f;

    private Tween? dragAnimation;

    public RectTransform? Parent => container.Parent as RectTransform;

    /// <summary>The anchored positions of the drag being shown; null while the finger shows anything else.</summary>
    public (Vector2 Start, Vector2 End)? Drag { get; private set; }

    /// <summary>The last animation that was played in place.</summary>
    public AnimationType Animation { get; private set; }

    public void SetEnabled(bool isEnabled)
    {
        StopDrag();
        SceneObject.SetActive(isEnabled);
    }

    public void PlayAnimationAtPosition(AnimationType animationType, Vector2 anchoredPosition, bool isLoop)
    {
        StopDrag();
        // A type missing from the table is logged; a running drag has been stopped by then, but
        // the finger keeps its place.
        if (!animationsTable.TryGetValue(animationType, out var animation))
        {
            Debug.LogError($"Animation type <b>{animationType}</b> does not exists!");
            return;
        }

        Animation = animationType;
        trail.SceneObject.SetActive(false);
        SetAnchoredPosition(anchoredPosition);
        skeletonGraphic.SetAnimation(animation, isLoop);
    }

    public void SetAnchoredPosition(Vector2 position) => container.AnchoredPosition = position;

    public void SetPosition(Vector3 position)
    {
        // Takes X and Y from the world position, then zeroes the local Z so that the finger stays
        // in its parent's plane.
        container.Position = position with { Z = container.Position.Z };
        container.LocalPosition = container.LocalPosition with { Z = 0f };
    }

    public void PlayDrag(Vector2 start, Vector2 end, float duration, bool isLoop)
    {
        StopDrag();
        Drag = (start, end);
        Begin();

        void Begin()
        {
            SetAnchoredPosition(start);
            trail.SceneObject.SetActive(true);
            // The finger has just jumped to the start; without clearing, the trail could draw a
            // streak from its former place.
            trail.Clear();
            skeletonGraphic.SetAnimation(dragBeginName);
            // The field holds the tween of the current phase, so StopDrag can break the chain at
            // whichever point it has reached.
            dragAnimation = Tween.Delay(dragDelay, Move, unscaled: true);
        }

        void Move()
        {
            skeletonGraphic.SetAnimation(dragName);
            // The delay counts again here: with the default 0.5 and a duration of 1, moving starts
            // 1 second after Begin and ends at 2.
            dragAnimation = container.TweenAnchoredPosition(end, duration).SetDelay(dragDelay).OnComplete(End);
        }

        void End()
        {
            skeletonGraphic.SetAnimation(dragEndName);
            // Without a loop the chain ends here, and Drag keeps its points until the next
            // StopDrag.
            if (isLoop)
                dragAnimation = Tween.Delay(dragRepeatDelay, Begin, unscaled: true);
        }
    }

    private void StopDrag()
    {
        dragAnimation?.Kill();
        Drag = null;
    }
}
