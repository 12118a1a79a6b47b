/*
 * Shows one product's reward and price and reports a press, with its Id, through OnBuyClick; the
 * purchase is left to the listener. SetReward and SetPrice fill the texts, while SetAdsState swaps
 * the two optional layers for products that can be had for an ad. The blue plate is written both
 * by SetLocalizedPrice, which looks at price and ad layer, and by SetAdsState, which looks at its
 * argument alone, so the later call decides. The animator runs for the opening, and touches are
 * tweened on the transform.
 */
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Iap;

/// <summary>A product's card in the shop.</summary>
public sealed class IapBuyButton : AnimatedButton
{
    public const string OpenState = "InappCard";

    public string Id = "";
    public Animator animator = null!;
    public Text txtCount = null!;
    public Text txtCost = null!;

    /// <summary>The plate behind an in-game price.</summary>
    public SceneObject panelBlue = null!;

    public string iconCode = "<sprite=\"icon_gem\" index=0> ";
    public float touchDuration = 1f;
    public float touchForce = 1.3f;
    public float touchAxisDelay = 0.3f;
    public Curve touchEase = Curve.Linear();
    public SceneObject? layerNoAds;
    public SceneObject? layerAds;

    /// <summary>The key is true for a price in real money.</summary>
    public SerializableDictionary<bool, TextStyle> priceButtonTextStyle = [];

    private Sequence? touchAnimation;

    public event Action<string>? OnBuyClick;

    public Price Price { get; set; }
    public Price Reward { get; set; }

    public void SetReward(Price reward)
    {
        Reward = reward;
        txtCount.Value = "{0}".Format(reward.Value);
    }

    public void SetPrice(Price price) => SetLocalizedPrice(price, price.CurrencyType switch
    {
        CurrencyType.None => "{0} $".Format(price.Value),
        CurrencyType.Crystal => "{0} {1}".Format(iconCode, price.Value),
        _ => "{0}".Format(price.Value),
    });

    public void SetLocalizedPrice(Price price, string text)
    {
        // CurrencyType.None stands for real money here, and the result is also the key of the text
        // style, so the dictionary needs an entry for both true and false.
        var isRealMoney = price.CurrencyType == CurrencyType.None;
        (Price, txtCost.Value, txtCost.Style) = (price, text, priceButtonTextStyle[isRealMoney]);
        // A price of 50 crystals gets the plate unless the ad layer is on; a card without an ad
        // layer counts as not showing an ad.
        panelBlue.SetActive(!isRealMoney && layerAds is not { ActiveSelf: true });
    }

    public void SetAdsState(bool isForAd)
    {
        layerNoAds?.SetActive(!isForAd);
        layerAds?.SetActive(isForAd);
        panelBlue.SetActive(!isForAd);
    }

    public void PlayTouchAnimation()
    {
        touchAnimation?.Kill();
        // A killed tween can leave the card half stretched, so the scale starts again from one.
        Transform.LocalScale = Vector3.One;
        touchAnimation = Tween.Sequence().Insert(0f, Stretch(axis: 1)).Insert(touchAxisDelay, Stretch(axis: 0));
    }

    public void PlayOpenAnimation()
    {
        SceneObject.SetActive(true);
        animator.Enabled = true;
        animator.Play(OpenState);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onClick += () => OnBuyClick?.Invoke(Id);
        AnimationEventsHandler.OnEnter += OnAnimatorStateEntered;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AnimationEventsHandler.OnEnter -= OnAnimatorStateEntered;
    }

    private void OnAnimatorStateEntered(Animator source, string key)
    {
        // The event reports other animators too, hence the check. Once off, this animator stays
        // off until PlayOpenAnimation enables it.
        if (source == animator)
            animator.Enabled = false;
    }

    /// <summary>
    /// The scale is read afresh at each step and one axis replaced, so the height and width tweens
    /// can overlap: with the defaults, height runs from 0 to 1 s and width from 0.3 to 1.3 s.
    /// </summary>
    private Tween Stretch(int axis) =>
        Tween.Value(1f, touchForce, touchDuration, scale => Transform.LocalScale = Transform.LocalScale.WithElement(axis, scale)).SetEase(touchEase);
}
