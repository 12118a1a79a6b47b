/*
 * Turns star taps into a rating and leaves it to callbacks to record it and close the popup.
 * SetRate redraws the stars and shows the rate button once a star is chosen. To show thanks, call
 * SetHideWithThanks before Hide, because it sets the delay after which Hide destroys the object;
 * without it that delay is zero.
 */
namespace Pelko.UI;

/// <summary>Asks for a rating in stars. It is made for each showing and destroys itself when hidden.</summary>
public sealed class PopupRateGame : Popup
{
    private const float DestroyMargin = 0.1f;

    public Button btnRate = null!;
    public Button btnLater = null!;
    public AnimatedButton[] btnStar = [];
    public Image[] imgStar = [];
    public SceneObject back = null!;
    public Text txtThanks = null!;
    public float messageStayDuration = 1.5f;
    public float messageHideDuration = 0.5f;

    private int rate;
    private float destroyTime;

    public Action<int>? OnRateStarClickCallback { get; set; }
    public Action<int>? OnRateCallback { get; set; }
    public Action? OnLaterCallback { get; set; }

    public override void Show()
    {
        base.Show();
        destroyTime = 0f;
        SetRate(0);
    }

    /// <summary>Unlike a plain window's, it leaves the object active for as long as the thanks are on show.</summary>
    public new void Hide()
    {
        // This method hides the base one and doesn't override it: a call through a Popup or Window
        // variable runs the base Hide instead.
        back.SetActive(false);
        OnHidden?.Invoke(this);
        SceneObject.Destroy(destroyTime);
    }

    public void SetRate(int value)
    {
        rate = value;
        for (var i = 0; i < imgStar.Length; i++)
            imgStar[i].SceneObject.SetActive(i < rate);
        btnRate.SceneObject.SetActive(rate > 0);
        // The reset to 0 isn't reported as a choice.
        if (rate > 0)
            OnRateStarClickCallback?.Invoke(rate);
    }

    public void SetHideWithThanks()
    {
        // With the default values 1.5 + 0.5 + 0.1 = 2.1 seconds, so the fade ends before the
        // object goes.
        destroyTime = messageStayDuration + messageHideDuration + DestroyMargin;
        txtThanks.SceneObject.SetActive(true);
        txtThanks.TweenFade(0f, messageHideDuration).SetDelay(messageStayDuration);
    }

    protected override void OnCreated()
    {
        btnRate.OnClick += () => OnRateCallback?.Invoke(rate);
        btnLater.OnClick += () => OnLaterCallback?.Invoke();
        foreach (var (index, star) in btnStar.Index())
            star.onClick += () => SetRate(index + 1);
        SetRate(0);
    }
}
