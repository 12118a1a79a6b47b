/*
 * Shows the running total of collected coins and then moves the game on. EnvironmentController
 * calls BounceCoin and SetCoinsAmount for each coin and ShowButtons after the last, while coins in
 * flight steer by CoinGatherPoint.
 */
namespace Brisantel;

/// <summary>Counts the coins of the board's own reward.</summary>
public sealed class EnvironmentWinPanel : Component
{
    private const float BounceScale = 1.2f, BounceDuration = 0.1f, FadeDuration = 0.5f, ButtonsDelay = 1f;

    public Canvas winCanvas = null!;
    public CanvasGroup winCanvasGroup = null!;
    public RectTransform winCanvasRect = null!;
    public Text perfectText = null!;
    public Image coinImage = null!;
    public Text coinsText = null!;
    public Button getX3Button = null!;
    public Text getX3ButtonText = null!;
    public Image videoImage = null!;
    public Text noThanksText = null!;
    public Collider? buttonCollider;

    private bool isBouncingCoin;

    public Vector3 CoinGatherPoint => coinImage.Transform.Position;

    public void SetCoinsAmount(int amount) => coinsText.Value = $"+{amount}";

    public void BounceCoin()
    {
        // A pulse lasts 0.2 s and coins are released 0.03 s apart, so those landing during a pulse
        // do not start another on top of it.
        if (isBouncingCoin)
            return;

        isBouncingCoin = true;
        Pulse(coinsText.Transform);
        Pulse(coinImage.Transform).OnComplete(() => isBouncingCoin = false);
    }

    /// <summary>
    /// Needs no click: the next level follows by itself after a second.
    /// </summary>
    public void ShowButtons() => this.After(ButtonsDelay, NextLevel);

    public void NextLevel() => Require<EnvironmentController>().NextLevel();

    public void HideWinCanvas()
    {
        isBouncingCoin = false;
        // The canvas is switched off only once it has faded, or the fade would not be seen.
        winCanvasGroup.TweenFade(0f, FadeDuration).OnComplete(() => winCanvas.SceneObject.SetActive(false));
    }

    private static Sequence Pulse(Transform part) => Tween.Sequence().Append(part.TweenScale(BounceScale, BounceDuration)).Append(part.TweenScale(1f, BounceDuration));
}
