/*
 * Polls the pointer in Update and raises OnBtnBuyClick at the moment of a press that hits its
 * collider and no UI. After that the press is followed only to hold the price in its pushed state,
 * until the pointer leaves, moves too far or is released. Setup has to come first, as no press
 * counts without the ray cast manager.
 */
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.RayCastSystem;
using Pelko.TradeSystem;

namespace Pelko.Kitchen;

/// <summary>One food on offer. It asks to be bought on the press, so it watches the pointer itself instead of waiting for a click.</summary>
public class ShowcaseItem : DragArea
{
    public const string PushFlag = "Push";
    public const string PointerDownTrigger = "PointerDown";

    /// <summary>In squared screen pixels.</summary>
    private const float DragDeadZone = 1000f;

    public Animator priceAnimator = null!;
    public SerializableDictionary<CurrencyType, SceneObject> currencyIcons = [];

    /// <summary>The ad marker under true, the price under false.</summary>
    public SerializableDictionary<bool, SceneObject> adsViews = [];
    public WorldText priceText = null!;
    public Vector2 pricePivot = new(0f, 0.42f);

    /// <summary>The bought food's flight, in this object's space. The first and the last point are replaced.</summary>
    public Vector3[] PathPoints = [];

    private RayCastManager? rayCastManager;
    /// <summary>
    /// True from a counted press until LetGo; FollowPress runs only in between.
    /// </summary>
    private bool isPressCounting;
    private Vector2 pressPosition;

    public event Action? OnBtnBuyClick;

    public IngredientPresenter[] Ingredients { get; private set; } = [];

    public Vector2 PricePivot => Transform.TransformPoint(pricePivot.WithZ()).XY;

    public Price Price
    {
        get;
        set
        {
            field = value;
            // The label is rounded to a whole number, so 9.6 reads 10, while the stored price
            // keeps its fraction.
            priceText.Value = "{0:0}".Format(value.Value);
            foreach (var (currency, icon) in currencyIcons)
                icon.SetActive(currency == value.CurrencyType);
        }
    }

    public bool IsForAds
    {
        get;
        set
        {
            field = value;
            foreach (var (isForAds, view) in adsViews)
                view.SetActive(isForAds == value);
        }
    }

    private bool IsUnderPointer => Collider.Raycast(Camera.Main!.ScreenPointToRay(Input.PointerPosition), out _);

    public void Setup(RayCastManager rayCastManager) => this.rayCastManager = rayCastManager;

    protected override void OnCreated() => Ingredients = [.. GetComponentsInChildren<IngredientPresenter>()];

    protected override void Update()
    {
        // On the frame of the press only OnPress runs; movement and release are checked from the
        // next frame on.
        if (Input.WasPointerPressed)
            OnPress();
        else if (isPressCounting)
            FollowPress();
    }

    /// <summary>
    /// Reached when the pointer is released on the item within the dead zone. An override has to
    /// let go as well, or FollowPress would call it again on the next frame.
    /// </summary>
    protected virtual void OnClickAsButton() => LetGo();

    private void OnPress()
    {
        // Without a manager the call gives null, and null == false is false, so the press is
        // ignored.
        isPressCounting = IsUnderPointer && rayCastManager?.IsPointerOverUI() == false;
        if (!isPressCounting)
            return;

        priceAnimator.SetTrigger(PointerDownTrigger);
        priceAnimator.SetBool(PushFlag, true);
        pressPosition = Input.PointerPosition;
        OnBtnBuyClick?.Invoke();
    }

    private void FollowPress()
    {
        // The distance is squared like the limit, which is thus about 31.6 pixels: a move of 30 by
        // 10 gives 1000 and lets go, one of 30 by 9 gives 981 and holds on.
        if (!IsUnderPointer || Vector2.DistanceSquared(Input.PointerPosition, pressPosition) >= DragDeadZone)
            LetGo();
        else if (!Input.IsPointerHeld)
            OnClickAsButton();
    }

    /// <summary>
    /// The assignment yields false, so one statement ends the press and releases the price.
    /// </summary>
    private void LetGo() => priceAnimator.SetBool(PushFlag, isPressCounting = false);
}
