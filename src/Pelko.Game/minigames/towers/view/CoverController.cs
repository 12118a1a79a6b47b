/*
 * Plays one sequence at a time: PlayShowCover clears what is running, dissolves the picture in,
 * calls back while the screen is covered, waits, and dissolves it out. Construct must come first,
 * because Clear already needs the textures, also when the component is disabled.
 */
using MiniGamesSystem.Games.Towers;

namespace UISystem.MiniGameViews.Towers;

/// <summary>A picture that dissolves in over the whole screen, and out again.</summary>
public sealed class CoverController : UIComponent
{
    public sealed class CoverControllerFactory(Container container, TowersController.Settings settings)
    {
        public CoverController Create(Transform parent) => container.Instantiate(settings.uiSettings.CoverControllerTemplate, parent);
    }

    public const float START_PROGRESS = 0f;
    public const float END_PROGRESS = 1f;

    /// <summary>Its material has the dissolve shader.</summary>
    public Image cover = null!;

    private UISettings settings = null!;
    private Tween? playing;

    public void Construct(TowersController.Settings settings) => this.settings = settings.uiSettings;

    public void PlayShowCover(Action? onCoverShown)
    {
        Clear();
        // The first dissolve uses the pattern that Clear has just set, and leaves behind the one
        // for the way out; the second puts the first pattern back.
        playing = Tween.Sequence()
            .Append(Dissolve(START_PROGRESS, END_PROGRESS, settings.durationShowCoverScale, settings.TransparentOverlay))
            .AppendCallback(() => onCoverShown?.Invoke())
            .AppendInterval(settings.durationWaitBetweenAnimations)
            .Append(Dissolve(END_PROGRESS, START_PROGRESS, settings.durationHideCoverScale, settings.TransparentOverlayInvert));
    }

    public void SetTexture(Texture texture) => cover.Material!.Textures[Material.DissolveMap] = texture;

    protected override void OnDisabled() => Clear();

    private void Clear()
    {
        // The old tween is stopped before the reset, or it could go on writing its progress over
        // it.
        playing?.Kill();
        SetProgress(START_PROGRESS);
        SetTexture(settings.TransparentOverlayInvert);
    }

    private Tween Dissolve(float from, float to, float duration, Texture nextPattern) =>
        Tween.Value(from, to, duration, SetProgress).SetEase(Ease.Linear).OnComplete(() => SetTexture(nextPattern));

    private void SetProgress(float value)
    {
        cover.Material!.Floats[Material.DissolveProgress] = value;

        // Even a clear cover would be paid for on every pixel.
        cover.Enabled = value > START_PROGRESS;
    }
}
