/*
 * Updates the level and coin texts and slides the replay and skip buttons in and out from opposite
 * sides. A press on replay restarts the level through GameController and hides the button. Show
 * and Hide do nothing, so the canvas's visibility is not changed through them.
 */
namespace Brisantel;

/// <summary>The board's own HUD. The mini-game shows the levelled one instead.</summary>
public sealed class GameUIController : UICanvasAbstract
{
    private const float ButtonHeight = 470f, HiddenOffset = 200f, SlideDuration = 0.5f;

    public RectTransform safeAreaPanel = null!;
    public Image replayButton = null!;
    public Image skipButton = null!;
    public Text levelText = null!;
    public Text coinsAmountText = null!;
    public SceneObject devPanel = null!;

    public override void Show() { }

    public override void Hide() { }

    public void ReplayButton()
    {
        // A press may come when a replay isn't allowed, and is then dropped without a sound.
        if (!UITouchHandler.CanReplay)
            return;

        GameController.ReplayLevel();
        SetReplayButtonVisibility(false);
        GameAudioController.PlayButtonAudio();
    }

    public void SetReplayButtonVisibility(bool shown) => Slide(replayButton, shown ? 0f : HiddenOffset);

    public void SetSkipButtonVisibility(bool shown) => Slide(skipButton, shown ? 0f : -HiddenOffset);

    public void SetCoinsAmount(int amount) => coinsAmountText.Value = $"{amount}";

    /// <summary>
    /// Levels count from 0, so index 0 reads "LEVEL 1".
    /// </summary>
    public void SetLevelText(int level) => levelText.Value = $"LEVEL {level + 1}";

    public void HideButton() => devPanel.SetActive(false);

    public void ShopButton() => GameAudioController.PlayButtonAudio();

    /// <summary>
    /// Stretches the canvas over its whole parent, with no margin or offset.
    /// </summary>
    protected override void OnCreated() =>
        (CanvasRect.AnchorMin, CanvasRect.AnchorMax, CanvasRect.SizeDelta, CanvasRect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// Only x changes between shown and hidden: 0 is in place, and 200 or -200 is out to the side.
    /// </summary>
    private static void Slide(Image button, float x) => button.RectTransform.TweenAnchoredPosition(new(x, ButtonHeight), SlideDuration).SetEase(Ease.OutQuad);
}
