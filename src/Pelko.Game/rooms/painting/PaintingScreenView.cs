/*
 * Turns presses into signals and incoming signals into what is shown, on two panels of which
 * SetColoring shows one at a time. Construct has to run before OnShow, which adds its listeners
 * through the bus given there. Pencils follow a longer path: BuildSet creates the sets, ShowSet
 * shows one and announces its id, and an UpdateAdState signal makes ShowRental lock or unlock that
 * set and choose a pencil. ChooseColor is where every choice ends, raising the pencil and firing
 * OnPencilSelected.
 */
using Pelko.Coloring;
using Pelko.Coloring.Signals;
using Pelko.ScreenSystem;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>The buttons of the picture selector, and the panel that a picture is coloured on.</summary>
public sealed class PaintingScreenView : ScreenView
{
    /// <summary>The selector's controls. The panel lets touches through to its board, so they are hidden while it shows.</summary>
    public SceneObject pnlSelector = null!;

    public AnimatedButton btnShiftLeft = null!;
    public AnimatedButton btnShiftRight = null!;
    public AnimatedButton exitButton = null!;
    public AnimatedButton btnPaintingSelect = null!;
    public ButtonBuyCurrency btnPaintingBuy = null!;
    public Image imgLockIcon = null!;
    public RectTransform selectorPanelRect = null!;

    public SceneObject pnlColoring = null!;
    public RawImage imgTexture = null!;
    public RawImage imgLines = null!;
    public ButtonComposite btnErase = null!;
    public ButtonComposite btnDone = null!;
    public AnimatedButton btnUndo = null!;
    public AnimatedButton btnClear = null!;

    /// <summary>By whether the eraser is chosen.</summary>
    public SerializableDictionary<bool, CompositeButtonColors> buttonStateColors = [];

    public AnimatedButton btnColorsLeft = null!;
    public AnimatedButton btnColorsRight = null!;
    public SceneObject pnlAD = null!;
    public AnimatedButton btnBuyPencilsAD = null!;
    public ButtonBuyCurrency btnBuyPencilsCoins = null!;
    public RectTransform pencilsParent = null!;
    public RectTransform pencilsPanelRect = null!;

    /// <summary>How high the banner may push the pencils, from the narrowest screen to the widest.</summary>
    public SerializableRange pencilsOffsetMax;

    /// <summary>
    /// How far the chosen pencil stands above the others, which rest at height 0.
    /// </summary>
    public float activePencilOffset = 100f;
    public float pencilMoveDuration = 0.1f;
    public Curve pencilMoveEase = Curve.Linear();
    public SceneObject PencilSetParentPrefab = null!;
    public SceneObject PencilPrefab = null!;

    /// <summary>
    /// A set's place in the list is what shownSet holds, and a button's place in Pencils is the
    /// index that OnPencilSelected carries.
    /// </summary>
    private readonly List<(string Id, SceneObject Group, List<Button> Pencils)> sets = [];
    private SignalBus signalBus = null!;
    private SignalListeners signals = null!;
    private UIManager uiManager = null!;
    private int shownSet;
    /// <summary>
    /// The raised pencil, or null while the eraser or nothing is chosen.
    /// </summary>
    private Button? activePencil;
    /// <summary>
    /// The panels' resting heights, to which the banner's height is added.
    /// </summary>
    private float selectorPanelOffset;
    private float pencilsPanelOffset;

    public AnimatedButton BtnSelectPaint => btnPaintingSelect;

    /// <summary>Those of the set on show.</summary>
    public IReadOnlyList<Button> ActivePencils => sets.Count > 0 ? sets[shownSet].Pencils : [];

    public void Construct(SignalBus signalBus, UIManager uiManager)
    {
        (this.signalBus, signals, this.uiManager) = (signalBus, new(signalBus), uiManager);
        uiManager.OnAdsBannerHeightChanged += OnAdsBannerHeightChanged;
    }

    /// <summary>
    /// Listeners are added at each showing and cleared at each hiding, so a signal is not handled
    /// twice after the view is shown again. The view starts on the selector.
    /// </summary>
    public override void OnShow()
    {
        signals.Add<UpdatePaintingInfoView>(ShowPaintingInfo);
        signals.Add<StartColoring>(StartColoring);
        signals.Add<StopColoring>(() => SetColoring(false));
        signals.Add<UpdateAdState>(ShowRental);
        signals.Add<OnPencilsInitialize>(signal => Array.ForEach(signal.PencilSets, BuildSet));
        SetColoring(false);
        base.OnShow();
    }

    public override void OnHide()
    {
        signals.Clear();
        base.OnHide();
    }

    /// <summary>
    /// The resting heights are read from the layout here, so that OnAdsBannerHeightChanged can work
    /// from them and not from a position it has already moved.
    /// </summary>
    protected override void OnCreated()
    {
        (selectorPanelOffset, pencilsPanelOffset) = (selectorPanelRect.AnchoredPosition.Y, pencilsPanelRect.AnchoredPosition.Y);
        btnShiftLeft.onClick += () => signalBus.Fire<OnButtonLeftClick>();
        btnShiftRight.onClick += () => signalBus.Fire<OnButtonRightClick>();
        exitButton.onClick += () => signalBus.Fire<OnButtonExitClick>();
        btnPaintingSelect.onClick += () => signalBus.Fire<OnPaintingSelectClick>();
        btnPaintingBuy.onClick += () => signalBus.Fire<OnPaintingBuyClick>();
        btnErase.onClick += () => ChooseColor(OnPencilSelected.Eraser);
        btnUndo.onClick += () => signalBus.Fire<OnUndoClick>();
        btnClear.onClick += () => signalBus.Fire<OnClearClick>();
        btnDone.onClick += () => signalBus.Fire<OnDoneClick>();
        // Stepping below the first set or past the last is allowed, since ShowSet wraps the index.
        btnColorsLeft.onClick += () => ShowSet(shownSet - 1);
        btnColorsRight.onClick += () => ShowSet(shownSet + 1);
        btnBuyPencilsAD.onClick += () => signalBus.Fire<OnSetAdWatchClick>();
        btnBuyPencilsCoins.onClick += () => signalBus.Fire<OnSetBuyClick>();
    }

    private static Image ImageOf(Button pencil) => pencil.Require<Image>();

    /// <summary>
    /// Either the select button shows, or the lock and the buy button do. The price is set in both
    /// cases.
    /// </summary>
    private void ShowPaintingInfo(UpdatePaintingInfoView info)
    {
        btnPaintingSelect.SceneObject.SetActive(info.IsAvailable);
        imgLockIcon.SceneObject.SetActive(!info.IsAvailable);
        btnPaintingBuy.SceneObject.SetActive(!info.IsAvailable);
        btnPaintingBuy.SetPrice(info.Price);
    }

    private void SetColoring(bool value)
    {
        pnlColoring.SetActive(value);
        pnlSelector.SetActive(!value);
    }

    /// <summary>
    /// The painted image is the texture that the material holds under Painting.TextureProperty, so
    /// the panel shows the same texture as the material. Each picture opens on the first pencil
    /// set.
    /// </summary>
    private void StartColoring(StartColoring signal)
    {
        SetColoring(true);
        (imgTexture.Texture, imgLines.Texture) = (signal.Texture.Textures[Painting.TextureProperty], signal.Lines);
        ShowSet(0);
    }

    private void BuildSet(PencilSetInfo set)
    {
        var group = PencilSetParentPrefab.Instantiate(pencilsParent);
        var buttons = new List<Button>();
        foreach (var pencil in set.Pencils)
        {
            // Inactive children are searched too, so a prefab whose button is switched off still
            // counts.
            if (PencilPrefab.Instantiate(group.Transform).GetComponentInChildren<Button>(includeInactive: true) is not { } button)
            {
                this.LogError("Can't find Image component in created pencil");
                continue;
            }

            // A local of its own for each pass, so each click handler keeps its own number. It is
            // the place the button is about to take in the list, where ChooseColor looks it up.
            var index = buttons.Count;
            ImageOf(button).Sprite = pencil.Skin;
            button.OnClick += () => ChooseColor(index);
            buttons.Add(button);
        }

        sets.Add((set.Id, group, buttons));
    }

    private void ShowSet(int index)
    {
        if (sets.Count == 0)
        {
            this.LogError("There is no pencil sets!");
            return;
        }

        // Adding the count before the remainder keeps -1 from staying negative: with 4 sets, -1
        // becomes 3 and 4 becomes 0.
        shownSet = (index + sets.Count) % sets.Count;
        foreach (var (place, set) in sets.Index())
            set.Group.SetActive(place == shownSet);
        // No pencil is chosen here; that happens in ShowRental when the set's state arrives.
        signalBus.Fire(new OnPencilSetSelected(sets[shownSet].Id));
    }

    /// <summary>
    /// Applies to the set on show alone, so shownSet must already be the set that the state is
    /// about. An available set starts with its first pencil; a locked one has no pencil chosen.
    /// </summary>
    private void ShowRental(UpdateAdState state)
    {
        pnlAD.SetActive(!state.IsAvailable);
        foreach (var pencil in ActivePencils)
            pencil.Interactable = state.IsAvailable;
        ChooseColor(state.IsAvailable ? 0 : OnPencilSelected.Nothing);

        // A locked set is offered for an advert when one is ready and for coins otherwise, so the
        // two buttons never show together.
        btnBuyPencilsAD.SceneObject.SetActive(state is { IsAvailable: false, IsAdReady: true });
        btnBuyPencilsCoins.SceneObject.SetActive(state is { IsAvailable: false, IsAdReady: false });
        btnBuyPencilsCoins.SetPrice(state.Price);
    }

    /// <summary>
    /// Eraser and Nothing are negative, so the lookup gives null for them and the raised pencil
    /// only goes down. Choosing the same pencil again starts no movement, but the signal is still
    /// fired.
    /// </summary>
    private void ChooseColor(int index)
    {
        var chosen = ActivePencils.ElementAtOrDefault(index);
        if (chosen != activePencil)
        {
            // The old pencil is lowered first, because the next line overwrites activePencil
            // within its argument.
            MovePencil(activePencil, 0f);
            MovePencil(activePencil = chosen, activePencilOffset);
        }

        // The dictionary needs an entry for both true and false.
        btnErase.SetButtonColors(buttonStateColors[index == OnPencilSelected.Eraser]);
        signalBus.Fire(new OnPencilSelected(index));
    }

    private void MovePencil(Button? pencil, float height)
    {
        if (pencil is not null)
            ImageOf(pencil).RectTransform.TweenAnchoredPosition(new(0f, height), pencilMoveDuration).SetEase(pencilMoveEase);
    }

    /// <summary>
    /// Heights are counted from rest, so repeated changes do not add up. Only the pencils have a
    /// limit: with a range of 100 to 200 and an aspect factor of 0.5 it is 150, so a rest of 80 and
    /// a banner of 90 give 150, not 170.
    /// </summary>
    private void OnAdsBannerHeightChanged(float height)
    {
        var limit = Mathf.Lerp(pencilsOffsetMax.Min, pencilsOffsetMax.Max, Mathf.Clamp01(uiManager.AspectFactor));
        selectorPanelRect.AnchoredPosition = new(0f, selectorPanelOffset + height);
        pencilsPanelRect.AnchoredPosition = new(0f, MathF.Min(limit, pencilsPanelOffset + height));
    }
}
