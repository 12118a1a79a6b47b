/*
 * Runs its slides through one GuiSlide, so that a new slide stops the last, and is lifted by a
 * canvas of its own. For a reward the order is SetCanvasReorderingEnabled(true), ShowBeforeReward
 * and then HideAfterReward, whose end drops the sorting override.
 * SetCanvasReorderingEnabled(false) finally removes the canvas. The empty virtual methods are
 * hooks for derived buttons.
 */
using Pelko.RewardsSystem;

namespace Pelko.UI;

/// <summary>A button of the bottom panel. It slides in and out, and rises above the reward panel to receive a reward.</summary>
public class BottomPanelButton : AnimatedButton, IRewardReceiver, IAnimatedGui
{
    public RectTransform rectContent = null!;
    public int canvasOrderOnReward = 20;
    public string canvasNameOnReward = "UI";
    public float outPositionOffset = -1f;
    public float showDuration = 1f;
    public Ease showEase;
    public float hideDuration = 1f;
    public Ease hideEase;

    // Without a raycaster beside it, which keeps a lifted button from being pressed.
    private Canvas? canvas;

    public event Action? OnShown;

    public RectTransform RectContent => rectContent;
    public bool IsVisible => rectContent.SceneObject.ActiveSelf;

    /// <summary>
    /// Made at first use, when the content's position is taken as its home, so the content must be
    /// in its resting place by then.
    /// </summary>
    private GuiSlide Slide => field ??= new(rectContent);

    public virtual void SetVisible(bool value) => SceneObject.SetActive(value);

    /// <summary>Lights the button of the current room.</summary>
    public virtual void SetActive(bool value) { }

    public virtual void SetSize(Vector2 size) { }

    public virtual void SetOffset(float offset) { }

    public void Show() => Show(instantly: false);

    public void Show(bool instantly) => Slide.In(instantly, outPositionOffset, showDuration, showEase, () => OnShown?.Invoke());

    public virtual void Hide() => rectContent.SceneObject.SetActive(false);

    public void SetCanvasReorderingEnabled(bool value)
    {
        if (value)
        {
            // A second call keeps the present canvas and adds no other.
            canvas ??= SceneObject.Add(new Canvas());
        }
        else if (canvas is not null)
        {
            // Stopped first, so that no slide is still running when its canvas is destroyed.
            Slide.Kill();
            canvas.DestroyImmediately();
            canvas = null;
        }
    }

    public virtual void ShowBeforeReward(bool instantly)
    {
        // Without a canvas the error is logged and the button still slides in, only without being
        // lifted.
        if (canvas is null)
            this.LogError("There is no canvas!");
        else
            (canvas.OverrideSorting, canvas.SortingOrder, canvas.SortingLayerName) = (true, canvasOrderOnReward, canvasNameOnReward);

        Show(instantly);
    }

    public virtual void ReceiveReward() { }

    public virtual void HideAfterReward(bool instantly, Action? callback, bool hideOnComplete) =>
        Slide.Out(instantly, outPositionOffset, hideDuration, hideEase, () =>
        {
            // Hidden before it goes home, so that the jump back is not seen; with the flag off,
            // the content ends at home and stays active.
            if (hideOnComplete)
                rectContent.SceneObject.SetActive(false);
            Slide.GoHome();
            // Dropped only at the end, so that the button stays on top while it slides out.
            canvas?.OverrideSorting = false;
            callback?.Invoke();
        });

    public virtual void CompleteAfterRewardReceived() { }
}
