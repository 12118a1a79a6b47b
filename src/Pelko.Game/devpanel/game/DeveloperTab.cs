/*
 * Fills the "Common" and "MiniGames" sections of the panel with controls that act on the injected
 * services. Construct stores the services and has to run before SetWidgets, which draws the groups
 * one after another. When a later scene load runs Construct again, the widgets stay, and the click
 * handlers that read the fields act on the new services. The mini-game buttons hold no service of
 * their own and reach the game through signals sent by CloseAndFire.
 */
using Ostrix.DevPanel;
using Pelko.AdsSystem;
using Pelko.Bathroom;
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.General.DevMenu;
using Pelko.Kitchen;
using Pelko.MiniGame.Signals;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

/// <summary>Gives testers the game's screens, items, needs, currencies, ads, tutorials and mini-game levels.</summary>
public sealed partial class DeveloperTab : DevMenuBehaviour
{
    /// <summary>
    /// MiniGamesTab compares with this name too, so both tabs draw in the same scene.
    /// </summary>
    internal const string MainSceneName = "MainScene";

    private const float RichBalance = 10000f;
    private const float FastestTime = 10f;

    /// <summary>
    /// Drives both the rows and "Refill All", so a type added here gets its widget and is refilled
    /// as well. Currencies works the same way for its group.
    /// </summary>
    private static readonly NeedType[] Needs =
        [NeedType.Mood, NeedType.Satiety, NeedType.CleanlinessBaby, NeedType.CleanlinessDiaper, NeedType.Wakefulness];

    private static readonly CurrencyType[] Currencies = [CurrencyType.Coin, CurrencyType.Crystal, CurrencyType.Ticket];

    private ScreenManager screenManager = null!;
    private FoodManager foodManager = null!;
    private SoapManager soapManager = null!;
    private DiaperManager diaperManager = null!;
    private NeedsManager needsManager = null!;
    private CurrencyManager currencyManager = null!;
    private AdsManager adsManager = null!;
    private GameMaster.Settings gameMasterSettings = null!;
    private SignalBus signal = null!;
    /// <summary>
    /// The last valid level typed. The button reads it when clicked, not when it is drawn.
    /// </summary>
    private int levelNumber = 1;
    /// <summary>
    /// What the button last asked for, not whether a banner is really on screen.
    /// </summary>
    private bool toggleBanner;

    /// <summary>Runs again at every scene load.</summary>
    public void Construct(
        ScreenManager screenManager,
        FoodManager foodManager,
        SoapManager soapManager,
        DiaperManager diaperManager,
        NeedsManager needsManager,
        CurrencyManager currencyManager,
        AdsManager adsManager,
        GameMaster.Settings gameMasterSettings,
        SignalBus signal)
    {
        this.screenManager = screenManager;
        this.foodManager = foodManager;
        this.soapManager = soapManager;
        this.diaperManager = diaperManager;
        this.needsManager = needsManager;
        this.currencyManager = currencyManager;
        this.adsManager = adsManager;
        this.gameMasterSettings = gameMasterSettings;
        this.signal = signal;
        // Unsubscribing first keeps a single subscription when the same bus is injected again;
        // otherwise one announcement would add two switches.
        signal.Unsubscribe<OnTutorialInitialized>(OnTutorialInitialized);
        signal.Subscribe<OnTutorialInitialized>(OnTutorialInitialized);
    }

    public override void SetWidgets()
    {
        if (SceneManager.ActiveScene.Name != MainSceneName)
            return;

        // Widgets go to the section that is open when they are created, so each block of drawing
        // stands between BeginGroup and EndGroup.
        DevMenu.BeginGroup("Common");
        ButtonWidget.Create(DevMenu, null, "Toggle Banner", ToggleBanner);
        DrawScreens();
        DrawItems("Ingredient", foodManager);
        DrawItems("Soap", soapManager);
        DrawItems("Diaper", diaperManager);
        DrawNeeds();
        DrawCurrencies();
        DrawAds();
        DrawTutorials();
        var utilities = GroupWidget.Create(DevMenu, "Utils");
        SliderWidget.Create(DevMenu, "Time Scale:", 0f, FastestTime, Time.TimeScale, value => Time.TimeScale = value, utilities);
        DevMenu.EndGroup();

        DevMenu.BeginGroup("MiniGames");
        DrawMiniGame();
        DevMenu.EndGroup();
    }

    private void ToggleBanner()
    {
        // Flipped before it is tested, so the first click shows the banner and the second hides
        // it.
        toggleBanner = !toggleBanner;
        if (toggleBanner)
            adsManager.TryShowAd(AdType.Banner);
        else
            adsManager.TryHideAd(AdType.Banner);
    }

    private void DrawScreens()
    {
        // Enum.GetValues and Enum.GetNames list the members in the same order, so the index picked
        // among the names also fits this array.
        var screens = Enum.GetValues<ScreenType>();
        void GoTo(int index)
        {
            screenManager.SetScreen(screens[index]);
            Close();
        }

        // The first screen is preselected without notifying, since GoTo would otherwise switch the
        // screen and close the panel while it is still being drawn.
        DropdownWidget.Create(DevMenu, "Set Screen", GoTo, options: Enum.GetNames<ScreenType>())
            .SelectWithoutNotify(Array.IndexOf(screens, gameMasterSettings.firstScreen));
    }

    private void DrawNeeds()
    {
        var group = GroupWidget.Create(DevMenu, "Needs");
        foreach (var type in Needs)
            _ = new NeedWidget(DevMenu, type, needsManager, group);
        ButtonWidget.Create(DevMenu, null, "Refill All", () => Array.ForEach(Needs, type => needsManager.Set(type, 1f)), group);
    }

    private void DrawCurrencies()
    {
        var group = GroupWidget.Create(DevMenu, "Currencies");
        foreach (var type in Currencies)
            _ = new CurrencyWidget(DevMenu, type, currencyManager, group);
        ButtonWidget.Create(DevMenu, null, "Set All 10000", () => Array.ForEach(Currencies, type => currencyManager.SetCurrencyValue((type, RichBalance))), group);
    }

    private void DrawAds()
    {
        var group = GroupWidget.Create(DevMenu, "ADS");
        // Turned on before the switch below reads it, so drawing the tab puts ads in test mode
        // until a tester turns it off.
        adsManager.IsTestModeActive = true;
        TumblerWidget.Create(DevMenu, "Is Test Mode", adsManager.IsTestModeActive, value => adsManager.IsTestModeActive = value, group);
        TumblerWidget.Create(DevMenu, "Is Debug Enabled", adsManager.IsDebugEnabled, value => adsManager.IsDebugEnabled = value, group);
    }

    private void DrawMiniGame()
    {
        var group = GroupWidget.Create(DevMenu, "Mini-Game");
        var level = InputWidget.Create(DevMenu, "Level Number:", "err", $"{levelNumber}", null, group);
        var btnLevelWidget = ButtonWidget.Create(DevMenu, null, $"Set {levelNumber} Level", () => CloseAndFire(new OnTestSetLevel(levelNumber)), group);
        // Typing "7" stores 7 and captions the button "Set 7 Level". Text that is no number, zero
        // or a negative number changes nothing, so the button keeps the last valid level, and its
        // caption always names the level it will send.
        level.OnValueChanged += text =>
        {
            if (int.TryParse(text, out var number) && number > 0)
                btnLevelWidget.Caption = $"Set {levelNumber = number} Level";
        };

        var score = InputWidget.Create(DevMenu, "Additional Score:", "default points", null, null, group);
        // The text is parsed at the click. Anything that is not a whole number sends 0, while "-5"
        // is sent as -5.
        ButtonWidget.Create(DevMenu, "Add Score", "Add", () => CloseAndFire(new OnTestGainScore(int.TryParse(score.Text, out var points) ? points : 0)), group);
        ButtonWidget.Create(DevMenu, null, "Win Game", () => CloseAndFire(new OnTestGameOver(IsVictory: true)), group);
        ButtonWidget.Create(DevMenu, null, "Lose Game", () => CloseAndFire(new OnTestGameOver(IsVictory: false)), group);
    }

    private void Close() => DevMenu.SwitchMenuState(false);

    private void CloseAndFire<T>(T message)
        where T : struct
    {
        // The panel is hidden first, so the handlers of the message run with the game in view.
        Close();
        signal.Fire(message);
    }
}
