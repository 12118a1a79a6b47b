/*
 * Creates the views for screens and mini-games, keeps them inactive and switches them on request.
 * The constructor stores the collaborators and applies the current banner state; Initialize then
 * builds the views and collects the HUD elements, and has to run before a view can be found.
 * ShowScreenView replaces the current screen view and updates vignette and HUD with it, while
 * mini-game views are switched separately through CurrentMiniGameView. Tick turns pointer input
 * into static events, and banner changes are passed on as a height to listeners and the bottom
 * panel.
 */
using Pelko.AdsSystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>Owns the root canvas and what each screen shows on it. This half switches the views; the other runs the HUD.</summary>
public sealed partial class UIManager : IInitializable, ITickable, IDisposable
{
    /// <summary>A screen that is missing from a visibility table hides that panel.</summary>
    public sealed class Settings
    {
        public bool IsDebugEnabled;
        /// <summary>
        /// The keys decide which views Initialize creates. A key with an empty prefab logs an error
        /// and gets no view.
        /// </summary>
        public SerializableDictionary<ScreenType, SceneObject?> screenViewPrefabs = [];
        public SerializableDictionary<MiniGameType, SceneObject?> miniGameViewPrefabs = [];
        /// <summary>
        /// Optional: without it ShowMiniGameWithLevelsView does nothing.
        /// </summary>
        public MiniGameView? miniGameWithLevelsViewPrefab;
        /// <summary>
        /// A stage that is missing here has its vignette switched off.
        /// </summary>
        public SerializableDictionary<StageType, Color> vignetteColor = [];
        public SerializableDictionary<ScreenType, bool> TopPanelVisibility = [];
        public SerializableDictionary<ScreenType, bool> BottomPanelVisibility = [];
        public SerializableDictionary<ScreenType, bool> ProfileIconVisibility = [];

        /// <summary>Seconds between the elements of the staggered show.</summary>
        public float showGuiInterval = 0.01f;
    }

    private readonly Settings settings;
    private readonly IAdsManager adsManager;
    private readonly StageManager stageManager;
    private readonly ScreenView.Factory screenViewFactory;
    private readonly MiniGameView.Factory miniGameViewFactory;
    private readonly MiniGameViewPrefabFactory levelledViewFactory;
    private readonly RootCanvas rootCanvas;
    private readonly BabyAvatarView babyAvatarView;
    private readonly MallController mallController;
    private readonly MiniGamesLoadingScreen miniGamesLoadingScreen;
    private readonly SignalBus signalBus;
    private readonly Dictionary<ScreenType, ScreenView> screenViews = [];
    private readonly Dictionary<MiniGameType, MiniGameView> miniGameViews = [];
    /// <summary>
    /// Kept apart from miniGameViews because it has no MiniGameType, and it never becomes
    /// CurrentMiniGameView.
    /// </summary>
    private MiniGameView? miniGameWithLevelsView;

    /// <summary>
    /// Static members outlive any one manager, so they are reset between runs; otherwise handlers
    /// from one run would still be called in the next.
    /// </summary>
    static UIManager() => Application.ResetAfterEachRun(() => (CurrentSettings, OnPointerDown, OnPointerUp, OnLoadingScreenHidden) = (null, null, null, null));

    public UIManager(
        Settings settings, IAdsManager adsManager, StageManager stageManager, SignalBus signalBus,
        ScreenView.Factory screenViewFactory, MiniGameView.Factory miniGameViewFactory, MiniGameViewPrefabFactory levelledViewFactory,
        RootCanvas rootCanvas, BabyAvatarView babyAvatarView, TutorialWindow tutorialWindow, MiniGamesLoadingScreen miniGamesLoadingScreen,
        TopPanelController topPanelController, BottomPanelController bottomPanelController, MallController mallController)
    {
        (this.settings, this.adsManager, this.stageManager, this.signalBus) = (settings, adsManager, stageManager, signalBus);
        (this.screenViewFactory, this.miniGameViewFactory, this.levelledViewFactory) = (screenViewFactory, miniGameViewFactory, levelledViewFactory);
        (this.rootCanvas, this.babyAvatarView, this.miniGamesLoadingScreen) = (rootCanvas, babyAvatarView, miniGamesLoadingScreen);
        (TopPanelController, BottomPanelController, this.mallController) = (topPanelController, bottomPanelController, mallController);
        (CurrentTutorialWindow, CurrentSettings) = (tutorialWindow, settings);

        rootCanvas.TagsParent.SizeDelta = Screen.Size;
        SetZzzEffect(false);
        // The event reports only later changes, so the handler is also called once by hand for the
        // present state. It uses BottomPanelController, which must be assigned by then.
        adsManager.OnBannerVisibilityChanged += OnAdsBannerVisibilityChanged;
        OnAdsBannerVisibilityChanged(adsManager.IsBannerShown);
        // Copied into the static flags once, before Initialize creates the views. A later change
        // of the setting reaches LogDebug but not the views.
        ScreenView.IsDebugEnabled = MiniGameView.IsDebugEnabled = settings.IsDebugEnabled;
        this.Log("on board");
    }

    /// <summary>Every press, over UI or not.</summary>
    public static event Action? OnPointerDown;

    public static event Action? OnPointerUp;
    public static event Action? OnLoadingScreenHidden;
    public event Action? OnScreenViewShown;
    /// <summary>
    /// The first height is set inside the constructor, before anyone can subscribe, so a new
    /// listener should read AdsBannerHeight for its starting value.
    /// </summary>
    public event Action<float>? OnAdsBannerHeightChanged;

    public static Settings? CurrentSettings { get; private set; }
    /// <summary>
    /// Turns a length measured against Screen.Height into one measured against Canvas.Height.
    /// </summary>
    public static float ResolutionRatio => Canvas.Height / Screen.Height;

    public TopPanelController TopPanelController { get; }
    public BottomPanelController BottomPanelController { get; }
    public TutorialWindow CurrentTutorialWindow { get; }
    public ScreenView? CurrentScreenView { get; private set; }
    public MiniGameView? CurrentMiniGameView { get; private set; }

    public Transform Root => rootCanvas.Transform;
    public RectTransform RootRect => rootCanvas.RectTransform;
    public Canvas Canvas => rootCanvas.Canvas;
    public GraphicRaycaster Raycaster => rootCanvas.Raycaster;
    public RectTransform AdsBannerPlaceholder => rootCanvas.AdsBannerStub;
    public float AdsBannerHeight { get; private set; }
    public SerializableRange AspectRange => rootCanvas.AspectBounds;
    public float Aspect => RootRect.Size.X / RootRect.Size.Y;
    /// <summary>
    /// Where the aspect lies between the canvas bounds: with bounds of 0.5 and 0.75, an aspect of
    /// 0.625 gives 0.5.
    /// </summary>
    public float AspectFactor => Mathf.InverseLerp(AspectRange.Min, AspectRange.Max, Aspect);

    public void Initialize()
    {
        CreateViews(settings.screenViewPrefabs.Keys, screenViewFactory.Create, screenViews);
        if (settings.miniGameWithLevelsViewPrefab is { } prefab)
        {
            miniGameWithLevelsView = levelledViewFactory.Create(prefab).Inactive();
            miniGameWithLevelsView.Name = prefab.Name;
        }

        CreateViews(settings.miniGameViewPrefabs.Keys, miniGameViewFactory.Create, miniGameViews);
        CollectElements();
    }

    /// <summary>
    /// Press and release are tested separately, so a tap that begins and ends within one tick
    /// raises both events, the press first.
    /// </summary>
    public void Tick()
    {
        if (Input.WasPointerPressed)
            OnPointerDown?.Invoke();
        if (Input.WasPointerReleased)
            OnPointerUp?.Invoke();
    }

    public void Dispose() => adsManager.OnBannerVisibilityChanged -= OnAdsBannerVisibilityChanged;

    /// <summary>The new stage is active by now; the new screen's behaviour does not exist yet.</summary>
    public void ShowScreenView(ScreenType type)
    {
        // The old view is hidden before the new one is looked up, so showing the same type again
        // hides and reshows its view. A type without a view leaves CurrentScreenView null, but
        // vignette, HUD and OnScreenViewShown still follow.
        CurrentScreenView?.OnHide();
        CurrentScreenView = screenViews.GetValueOrDefault(type);
        // The stage is handed over before OnShow, so the view can already use it while it is being
        // shown.
        CurrentScreenView?.SetStage(stageManager.CurrentView);

        var hasVignette = settings.vignetteColor.TryGetValue(stageManager.CurrentStage, out var color);
        rootCanvas.Vignette.SceneObject.SetActive(hasVignette);
        if (hasVignette)
            rootCanvas.Vignette.Color = color;

        // The HUD is set before the view's OnShow, so whatever the view changes there is not
        // overwritten by the tables.
        ShowGuiOf(type);
        CurrentScreenView?.OnShow();
        OnScreenViewShown?.Invoke();
        LogDebug($"ScreenView {type} set");
    }

    /// <summary>
    /// Hides the view with levels too, as both kinds share one cleanup. An unknown type ends with
    /// no mini-game view at all.
    /// </summary>
    public void ShowMiniGameView(MiniGameType type)
    {
        HideMiniGameViews();
        CurrentMiniGameView = miniGameViews.GetValueOrDefault(type);
        CurrentMiniGameView?.OnShow();
        LogDebug($"MiniGameView {type} set");
    }

    /// <summary>
    /// Leaves CurrentMiniGameView alone and hides nothing; HideMiniGameViews finds this view by its
    /// active state.
    /// </summary>
    public void ShowMiniGameWithLevelsView() => miniGameWithLevelsView?.OnShow();

    public void HideMiniGameView()
    {

        HideMiniGameViews();
        LogDebug("MiniGameView unset");
    }

    public void ShowMiniGamesLoadingScreen() => miniGamesLoadingScreen.Show();

    public void HideMiniGamesLoadingScreen()
    {
        miniGamesLoadingScreen.Hide();
        // Raised on every call, whether or not the loading screen was showing.
        OnLoadingScreenHidden?.Invoke();
    }

    public void SetBeltButtonsVisible(bool value, bool instantly) => signalBus.Fire(new OnBeltButtonsChangeVisible(value, instantly));

    public void SetTagsVisible(bool value) => rootCanvas.TagsParent.SceneObject.SetActive(value);

    public void SetZzzEffect(bool value) => rootCanvas.VfxZzz.SetActive(value);

    private static void CreateViews<TKey, TView>(IEnumerable<TKey> types, Func<TKey, TView?> create, Dictionary<TKey, TView> views)
        where TKey : notnull
        where TView : Component
    {
        foreach (var type in types)
        {
            // A factory returns null when it has no template, and such a type is left out of the
            // dictionary; lookups later treat it as a screen or game without a view.
            if (create(type) is { } view)
                views[type] = view.Inactive();
        }
    }

    private void HideMiniGameViews()
    {
        CurrentMiniGameView?.OnHide();
        CurrentMiniGameView = null;
        // This view is not tracked as current, so its active state tells whether it needs OnHide.
        if (miniGameWithLevelsView is { SceneObject.ActiveSelf: true })
            miniGameWithLevelsView.OnHide();
    }

    private void OnAdsBannerVisibilityChanged(bool visible)
    {
        // The banner sits above the lower inset of the safe area, so both count: an inset of 34
        // and a banner of 100 give 134. The property is set before the event, so listeners that
        // read it see the new value.
        AdsBannerHeight = visible ? Screen.SafeArea.Y + adsManager.BannerHeight : 0f;
        AdsBannerPlaceholder.SceneObject.SetActive(visible);
        // Only the height changes and the width is kept. A hidden placeholder keeps its last size
        // until the banner returns.
        if (visible)
            AdsBannerPlaceholder.SizeDelta = AdsBannerPlaceholder.SizeDelta with { Y = AdsBannerHeight };

        OnAdsBannerHeightChanged?.Invoke(AdsBannerHeight);
        BottomPanelController.SetBottomOffset(AdsBannerHeight);
    }

    private void LogDebug(string message)
    {
        if (settings.IsDebugEnabled)
            this.Log(message);
    }
}
