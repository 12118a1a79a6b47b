namespace Pelko.LocalServices;

/// <summary>
/// Fades its object in and out and bounces its panel, on real time. The object is inactive while hidden. Until then it takes
/// every touch at its place, so that a second tap meant for it cannot reach what lies beneath. One that covers the screen also
/// keeps every press begun while it is in sight, and those begun just after it has gone, from the game.
/// </summary>
public sealed class PopUp : Component
{
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.15f;
    private const float SmallScale = 0.8f;

    public CanvasGroup group = null!;
    public Transform panel = null!;
    public bool coversScreen;

    private Tween? motion;

    public bool IsShown { get; private set; }

    /// <summary>Shown, or still fading out.</summary>
    public bool IsInSight => SceneObject.ActiveSelf;

    public void SetShown(bool isShown)
    {
        if (isShown == IsShown)
            return;

        IsShown = group.Interactable = isShown;
        motion?.Kill();
        SceneObject.SetActive(true);
        motion = isShown
            ? Tween.Value(0f, 1f, ShowSeconds, Pose).SetEase(Ease.OutBack)
            : Tween.Value(1f, 0f, HideSeconds, Pose).OnComplete(() => SceneObject.SetActive(false));
        motion.SetUnscaled();
        Pose(isShown ? 0f : 1f);
    }

    protected override void OnEnabled()
    {
        if (coversScreen)
            Input.SetCovered(this, true);
    }

    protected override void OnDisabled() => Input.SetCovered(this, false);

    private void Pose(float presence)
    {
        group.Alpha = Mathf.Clamp01(presence);
        panel.LocalScale = new(Mathf.LerpUnclamped(SmallScale, 1f, presence));
    }
}
