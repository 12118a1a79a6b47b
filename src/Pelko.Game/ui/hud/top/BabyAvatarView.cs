/*
 * Shows the level and the progress ring, and offers the steps of a level-up. Progress goes through
 * SetProgress, whether set directly or step by step by PlayProgressAnimation, so the ring, the
 * effect's angle and CurrentProgress stay together. PlayLevelUp switches the animator on, and
 * MoveUpEnd or Reset switches it off. OnCreated stores the home position and makes the slide, so
 * it has to run before Show, Position or RestoreView are used.
 */
namespace Pelko.UI;

/// <summary>The baby's portrait in the HUD, with its level and a ring that fills towards the next.</summary>
public sealed class BabyAvatarView : UIComponent, IAnimatedGui
{
    /// <summary>Off except while a level-up plays.</summary>
    public Animator animator = null!;

    public RectTransform rectContent = null!;

    /// <summary>Progress a second.</summary>
    public float ProgressBarSpeed = 1f;

    /// <summary>The ring's fill at progress 0 and 1.</summary>
    public SerializableRange ProgressMinMax = new(0.1f, 0.9f);

    public Image imgBabyProgressBar = null!;
    public RawImage BabyFace = null!;
    public Button BabyFaceButton = null!;
    public Text txtBabyLevel = null!;
    public ParticleSystem vfxProgress = null!;
    public Image vfxImage = null!;
    public Transform vfxpivot = null!;
    public int canvasOrderOnReward = 9;
    public string canvasNameOnReward = "UI";
    public float outPositionOffset = 1f;
    public float showDuration = 1f;
    public Ease showEase;

    private GuiSlide slide = null!;
    private Vector3 localPosition;
    private Tween? progressAnimation;
    private Canvas? canvas;

    public event Action? OnBabyFaceTap;
    public event Action? OnShown;
    public event Action? OnProgressAnimationBegin;
    public event Action? OnAnimationDone;

    public Action? OnBeginMoveDown { get; set; }
    public Action? OnBeginMoveUp { get; set; }
    public Action? OnUpdateLevelValue { get; set; }
    public Action? OnShineShow { get; set; }
    public Action? OnShineHide { get; set; }
    public Action? OnMoveUpEnd { get; set; }

    public int NextLevel { get; set; }
    public float CurrentProgress { get; set; }
    /// <summary>
    /// The ring's raw fill, not the progress: with the default range, progress 0 reads as 0.1.
    /// </summary>
    public float CurrentProgressUnlerp => imgBabyProgressBar.FillAmount;
    public RectTransform RectContent => rectContent;

    /// <summary>The avatar's home in the world, also while it is flying.</summary>
    public Vector3 Position => Transform.Parent!.TransformPoint(localPosition);

    public void SetLevel(int level) => txtBabyLevel.Value = "{0}".Format(level);

    /// <summary>
    /// Leaves the text alone until SetActualLevel is called, so the new number can wait for its
    /// moment.
    /// </summary>
    public void SetNextLevel(int level) => NextLevel = level;

    public void SetActualLevel() => SetLevel(NextLevel);

    public void SetProgress(float progress)
    {
        CurrentProgress = progress;
        // With the default range, progress 0.25 gives a fill of 0.3, and the effect's pivot turns
        // to 360 * 0.3 = 108 degrees.
        imgBabyProgressBar.FillAmount = ProgressMinMax.Lerp(progress);
        vfxpivot.LocalEulerAngles = new(0f, 0f, 360f * imgBabyProgressBar.FillAmount);
    }

    public void PlayProgressAnimation(float target)
    {
        // Two tweens would otherwise write the progress at the same time.
        progressAnimation?.Kill();
        // PlayLevelUp and Reset switch the effect's object off, so it is switched on again before
        // it plays.
        SetVfxProgressActive(true);
        SetVfxProgressEnabled(true);
        // The time depends on the distance: 0.2 to 0.7 at speed 1 takes half a second. The start
        // is CurrentProgress, which each step updates, so a new call goes on from where the ring
        // stands.
        progressAnimation = Tween.Value(CurrentProgress, target, ProgressBarSpeed, SetProgress).SetSpeedBased().OnComplete(() =>
        {
            SetVfxProgressEnabled(false);
            OnAnimationDone?.Invoke();
        });
        OnProgressAnimationBegin?.Invoke();
    }

    public void StopProgressAnimation()
    {
        progressAnimation?.Kill();
        SetVfxProgressEnabled(false);
    }

    public void SetVfxProgressActive(bool value) => vfxProgress.SceneObject.SetActive(value);

    public void SetVfxProgressEnabled(bool value)
    {
        if (value)
            vfxProgress.Play();
        else
            vfxProgress.Stop();
        vfxImage.SceneObject.SetActive(value);
    }

    public void PlayLevelUp()
    {
        SetVfxProgressActive(false);
        animator.Enabled = true;
        animator.SetTrigger("LevelUp");
    }

    /// <summary>
    /// Ends a level-up at any point and takes the extra canvas away, but leaves the position and
    /// scale to RestoreView.
    /// </summary>
    public void Reset()
    {
        if (animator.Enabled)
        {
            // Taken up now, because a switched-off animator would keep the trigger for the next level-up.
            animator.ResetTrigger("LevelUp");
            animator.SetTrigger("Reset");
            animator.Advance(0f);
        }

        animator.Enabled = false;
        SetCanvasReorderingEnabled(false);
        SetVfxProgressActive(false);
    }

    public void RestoreView()
    {
        Transform.LocalPosition = localPosition;
        slide.GoHome();
        rectContent.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Repeated calls with true keep the one canvas, and calls with false do nothing when there is
    /// none. Clearing the field lets the next call with true add a new one.
    /// </summary>
    public void SetCanvasReorderingEnabled(bool value)
    {
        if (value)
        {
            canvas ??= SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = canvasOrderOnReward, SortingLayerName = canvasNameOnReward });
        }
        else if (canvas is not null)
        {
            slide.Kill();
            canvas.DestroyImmediately();
            canvas = null;
        }
    }

    public void Show() => Show(instantly: false);

    public void Show(bool instantly) => slide.In(instantly, outPositionOffset, showDuration, showEase, () => OnShown?.Invoke());

    public void Hide() => rectContent.SceneObject.SetActive(false);

    public void OnBabyClick() => OnBabyFaceTap?.Invoke();

    public void BeginMoveDown() => OnBeginMoveDown?.Invoke();

    public void BeginMoveUp() => OnBeginMoveUp?.Invoke();

    public void UpdateLevelValue() => OnUpdateLevelValue?.Invoke();

    public void ShineShow() => OnShineShow?.Invoke();

    public void ShineHide() => OnShineHide?.Invoke();

    public void MoveUpEnd()
    {
        // The callback runs while the animator is still on; only then is it switched off.
        OnMoveUpEnd?.Invoke();
        animator.Enabled = false;
    }

    protected override void OnCreated()
    {
        (localPosition, slide) = (Transform.LocalPosition, new(rectContent));
        SetVfxProgressActive(false);
        animator.Enabled = false;
    }
}
