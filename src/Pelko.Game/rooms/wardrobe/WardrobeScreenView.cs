/*
 * Shows the state of the wardrobe and turns button presses into signals, without deciding anything
 * about clothes itself. OnCreated wires the buttons once, and between OnShow and OnHide each
 * OnClothingItemUpdate passes through ShowItem, which redraws the tabs, the item panel and the
 * exit button. One action button serves several purposes: ActionFor picks its meaning from the
 * update, and SetAction sets its look and the signal it fires.
 */
using BabySystem.Baby.Customization;
using BabySystem.Baby.Customization.Signals;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>The category tabs, and the name, price and action of the item that is being tried on.</summary>
public sealed class WardrobeScreenView : ScreenView
{
    /// <summary>
    /// Used as the key for the action button's colours, terms and text styles. ActionFor does not
    /// return None.
    /// </summary>
    public enum ActionType
    {
        None = 0,
        Buy = 1,
        Get = 2,
        TakeOn = 3,
        TakeOff = 4,
        BaseItem = 5,
    }

    public sealed class CategoryButton
    {
        public ButtonComposite Button = null!;
        public Image imgIcon = null!;
        public Sprite icon = null!;
        public Sprite iconSelected = null!;
        public SceneObject iconNew = null!;
        /// <summary>
        /// OnCreated overwrites this and ButtonStateColor with the view's shared maps, so values
        /// set on a single tab have no effect.
        /// </summary>
        public SerializableDictionary<bool, Vector2> ButtonStateSize = [];
        public SerializableDictionary<bool, CompositeButtonColors> ButtonStateColor = [];

        public RectTransform ButtonRect => Button.Content;

        public void SetSelected(bool value)
        {
            // Both maps are read by index, so each needs an entry for true and for false.
            Button.SetButtonColors(ButtonStateColor[value]);
            ButtonRect.Size = ButtonStateSize[value];
            imgIcon.Sprite = value ? iconSelected : icon;
            Button.ImgShadowEffect.SceneObject.SetActive(value);
        }

        public void SetNew(bool value) => iconNew.SetActive(value);
    }

    public ButtonComposite btnExit = null!;
    public ButtonBuyCurrency btnBuy = null!;
    public ButtonComposite btnAction = null!;
    public AnimatedButton btnNext = null!;
    public AnimatedButton btnPrevious = null!;
    public Text txtName = null!;
    /// <summary>
    /// Easily confused with the next field: SetAction writes the translated caption into this one
    /// and the text style into txtActionButton.
    /// </summary>
    public Text txtButtonAction = null!;
    public Text txtActionButton = null!;
    public SceneObject panelInfo = null!;
    public Image imgLocked = null!;
    public Image imgExitButtonIcon = null!;
    public RectTransform selectorPanelRect = null!;

    /// <summary>Like the icon, by whether the baby wears something else than it came in with.</summary>
    public SerializableDictionary<bool, CompositeButtonColors> spriteExitButton = [];

    public SerializableDictionary<bool, Sprite> spriteExitButtonIcon = [];
    public SerializableDictionary<CustomizableCategory, CategoryButton> btnCategory = [];
    public SerializableDictionary<ActionType, CompositeButtonColors> actionButtonColors = [];
    public SerializableDictionary<ActionType, string> actionButtonLocTerms = [];
    public SerializableDictionary<ActionType, TextStyle> actionButtonTextStyle = [];

    /// <summary>Like the colours, by whether a tab is selected.</summary>
    public SerializableDictionary<bool, Vector2> ButtonCategoryStateSize = [];

    public SerializableDictionary<bool, CompositeButtonColors> ButtonCategoryStateColor = [];

    private SignalBus signalBus = null!;
    /// <summary>
    /// Replaced by SetAction with every item shown, and null before the first. The button keeps one
    /// click listener that calls whatever is stored here, so listeners do not pile up.
    /// </summary>
    private Action? universalButtonAction;
    private float selectorPanelOffset;

    public ButtonComposite BtnExit => btnExit;

    public ButtonComposite BtnAction => btnAction;

    public void Construct(SignalBus signalBus, UIManager uiManager)
    {
        this.signalBus = signalBus;
        // Reckoned from the stored resting height, not from the present position, so repeated
        // changes do not add up. With an offset of 20, a banner of 50 gives 70, and a height of 0
        // gives 20 again.
        uiManager.OnAdsBannerHeightChanged += height => selectorPanelRect.AnchoredPosition = new(0f, selectorPanelOffset + height);
    }

    public override void OnShow()
    {
        // Updates are heard only while the view is shown. The exit button starts in its unchanged
        // look until the first item arrives.
        signalBus.Subscribe<OnClothingItemUpdate>(ShowItem);
        SetExitLook(isChanged: false);
        base.OnShow();
    }

    public override void OnHide()
    {
        signalBus.Unsubscribe<OnClothingItemUpdate>(ShowItem);
        base.OnHide();
    }

    protected override void OnCreated()
    {
        btnExit.onClick += () => signalBus.Fire<OnButtonExitClick>();
        btnNext.onClick += () => signalBus.Fire<OnButtonRightClick>();
        btnPrevious.onClick += () => signalBus.Fire<OnButtonLeftClick>();
        btnBuy.onClick += () => signalBus.Fire<OnClothingBuyClicked>();
        btnAction.onClick += () => universalButtonAction?.Invoke();
        selectorPanelOffset = selectorPanelRect.AnchoredPosition.Y;
        foreach (var (category, tab) in btnCategory)
        {
            // The loop variable is new in each round, so each tab's handler keeps its own
            // category.
            tab.Button.onClick += () => signalBus.Fire(new OnCategorySelectClicked(category));
            (tab.ButtonStateSize, tab.ButtonStateColor) = (ButtonCategoryStateSize, ButtonCategoryStateColor);
        }
    }

    /// <summary>
    /// The lock is tested first, so being worn matters only for owned items. A locked mall item
    /// gives Get and another locked one Buy; an owned item gives TakeOn if not worn, BaseItem if it
    /// is the worn base item, and otherwise TakeOff.
    /// </summary>
    private static ActionType ActionFor(OnClothingItemUpdate item) => item switch
    {
        { IsLocked: true } => item.IsMallLoot ? ActionType.Get : ActionType.Buy,
        { IsWearing: false } => ActionType.TakeOn,
        _ => item.IsBaseItem ? ActionType.BaseItem : ActionType.TakeOff,
    };

    private void ShowItem(OnClothingItemUpdate item)
    {
        panelInfo.SetActive(item.SelectedCategory != CustomizableCategory.None);
        foreach (var (category, tab) in btnCategory)
        {
            tab.SetSelected(category == item.SelectedCategory);
            tab.SetNew(item.CategoriesWithNewItem.Contains(category));
        }

        // With no category there is no item to describe. The panel is hidden by now and the tabs
        // are deselected, so the old texts can stay.
        if (item.SelectedCategory == CustomizableCategory.None)
            return;

        txtName.Value = item.Name;
        SetAction(ActionFor(item));
        btnBuy.SetPrice(item.Price);
        imgLocked.SceneObject.SetActive(item.IsLocked);
        SetExitLook(item.IsSomethingChanged);
    }

    private void SetAction(ActionType action)
    {
        // A missing entry in these three maps is allowed and leaves the button's previous look or
        // caption in place.
        if (actionButtonColors.TryGetValue(action, out var colors))
            btnAction.SetButtonColors(colors);
        if (actionButtonLocTerms.TryGetValue(action, out var term))
            txtButtonAction.Value = Localization.Translate(term);
        if (actionButtonTextStyle.TryGetValue(action, out var style))
            txtActionButton.Style = style;

        // Get fires the same signal as the buy button, so a mall item goes through TryBuy too. The
        // last case serves the worn base item, where a press only plays the locked sound; it also
        // covers Buy, but then this button is hidden.
        universalButtonAction = action switch
        {
            ActionType.TakeOn => () => signalBus.Fire<OnClothingPutOnClicked>(),
            ActionType.TakeOff => () => signalBus.Fire<OnClothingTakeOffClicked>(),
            ActionType.Get => () => signalBus.Fire<OnClothingBuyClicked>(),
            _ => () => signalBus.Fire<OnBtnUnavailableClicked>(),
        };
        // The two conditions are opposites, so just one of the two buttons is visible.
        btnAction.SceneObject.SetActive(action != ActionType.Buy);
        btnBuy.SceneObject.SetActive(action == ActionType.Buy);
    }

    private void SetExitLook(bool isChanged)
    {
        btnExit.SetButtonColors(spriteExitButton[isChanged]);
        imgExitButtonIcon.Sprite = spriteExitButtonIcon[isChanged];
        // Has to follow the change of sprite, since the size is taken from the sprite then set.
        imgExitButtonIcon.SetNativeSize();
    }
}
