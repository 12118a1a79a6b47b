/*
 * Carries one link of the first run from injection to the start of its stages. AssetInject stores
 * the services, repairs a lost completion flag and then joins the chain: a completed link does
 * nothing more, a link with an unfinished predecessor waits for that one, and otherwise the link
 * hooks into the loading of the game, supplies its own load data and goes on once the game is
 * loaded. Both routes end in LoadTutor. Begin only records a request; the real start needs
 * initialization, injection and that request, in whatever order they come.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Baby.Leveling;
using Pelko.CameraSystem;
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.HelpSystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Tutorial;

/// <summary>
/// A link of the first run. The first link that is not completed takes over the loading of the game; each of the others begins
/// when the one before it is done.
/// </summary>
public class StageTutorial : GameplayTutorialBehaviour
{
    /// <summary>
    /// Still below 1 as a float (it rounds to about 0.99999988), so no need starts at exactly 1.
    /// </summary>
    private const float AlmostFull = 0.9999999f;

    public GameplayTutorialBehaviour? previousTutorial;
    public GameLoadData loadData;

    private bool isInitialized;
    private bool isInjected;
    private bool isWaitingInjection;

    public TutorialAnalyticsController TutorialAnalyticsController { get; private set; } = null!;
    public TutorialFlatAnalyticsController TutorialFlatAnalyticsController { get; private set; } = null!;
    public GameMaster GameMaster { get; private set; } = null!;
    public IAdsManager AdsManager { get; private set; } = null!;
    public IScheduler Scheduler { get; private set; } = null!;
    public BabyLevelController LevelController { get; private set; } = null!;
    public CurrencyManager CurrencyManager { get; private set; } = null!;
    public StageManager StageManager { get; private set; } = null!;
    public CameraManager CameraManager { get; private set; } = null!;
    public WindowManager WindowManager { get; private set; } = null!;
    public RewardsManager RewardsManager { get; private set; } = null!;
    public RewardPanelController RewardPanelController { get; private set; } = null!;

    /// <summary>The save store keeps a copy for <see cref="RestoreLostFlag"/>.</summary>
    protected override bool IsTutorialCompleted
    {
        // The inner assignment sets the base flag first; the same value then goes to the save
        // store, under the key that RestoreLostFlag reads.
        set => SaveStore.Save(PREFS_KEY + id, base.IsTutorialCompleted = value);
    }

    public void AssetInject(
        TutorialAnalyticsController analytics, TutorialFlatAnalyticsController flatAnalytics, GameMaster gameMaster, IAdsManager adsManager,
        IScheduler scheduler, BabyLevelController levelController, CurrencyManager currencyManager, StageManager stageManager,
        CameraManager cameraManager, WindowManager windowManager, RewardsManager rewardsManager, RewardPanelController rewardPanel)
    {
        (TutorialAnalyticsController, TutorialFlatAnalyticsController, GameMaster, AdsManager) = (analytics, flatAnalytics, gameMaster, adsManager);
        (Scheduler, LevelController, CurrencyManager, StageManager) = (scheduler, levelController, currencyManager, stageManager);
        (CameraManager, WindowManager, RewardsManager, RewardPanelController) = (cameraManager, windowManager, rewardsManager, rewardPanel);
        // The flag must be repaired first, because JoinChain decides from the completion state
        // whether this link runs at all.
        RestoreLostFlag();
        JoinChain();
    }

    /// <summary>Writes the flag without ending anything.</summary>
    public virtual void MarkAsCompleted(bool value) => IsTutorialCompleted = value;

    /// <summary>Grants the rewards, and leaves granting off so that the staged presentations give nothing.</summary>
    public void Grant(IEnumerable<RewardContainer> rewards)
    {
        RewardPanelController.IsSavingEnabled = true;
        RewardPanelController.SaveReward(rewards);
        RewardPanelController.IsSavingEnabled = false;
    }

    /// <summary>
    /// Clears the GUI and blocks the panel buttons for the stages. RoomTutorial calls this only
    /// after it has found its own room, and then calls Begin.
    /// </summary>
    protected virtual void LoadTutor()
    {
        this.Log("LoadTutor");
        UIManager.HideGuiAll();
        UIManager.SetGuiVisible(false);
        UIManager.TopPanelController.SetButtonsEnabled(false);
        UIManager.BottomPanelController.IsUpdateOnScreenChangeEnabled = false;
        UIManager.BottomPanelController.SetButtonsEnabled(false);
    }

    protected override void OnInitialized()
    {
        isInitialized = true;
        TryBegin();
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        isInjected = true;
        TryBegin();
    }

    protected override void Begin()
    {
        isWaitingInjection = true;
        TryBegin();
    }

    /// <summary>
    /// Looks back through the whole chain, not just at the nearest link. The walk ends at null, or
    /// at a predecessor that is no StageTutorial, for which the cast gives null.
    /// </summary>
    private static bool HasUncompletedPreviousTutorial(StageTutorial? tutorial) =>
        tutorial is not null && (!tutorial.IsCompleted || HasUncompletedPreviousTutorial(tutorial.previousTutorial as StageTutorial));

    /// <summary>
    /// Called on each of the three signals, and only the last to arrive gets past the guard: if
    /// Begin comes before OnInjected, it returns here and OnInjected starts the link.
    /// </summary>
    private void TryBegin()
    {
        if (!isInitialized || !isInjected || !isWaitingInjection)
            return;

        // Cleared before the start, so another Begin has no effect until initialization and
        // injection have both been signalled again.
        isInitialized = isInjected = isWaitingInjection = false;
        base.Begin();
    }

    /// <summary>A link that is replayed wipes what the player owns. Clearing the preferences on purpose may cause that; damage may not.</summary>
    private void RestoreLostFlag()
    {
        var key = PREFS_KEY + id;
        // A key that is present counts as lost only if it reads below 0, so a stored 0 or 1
        // stands. A missing key is restored only when the preferences are new and the store has a
        // copy; missing from older preferences, it was cleared on purpose.
        if (Preferences.HasKey(key) ? Preferences.GetInt(key, defaultValue: -1) < 0 : Preferences.AreNew && SaveStore.HasKey(key))
            IsTutorialCompleted = SaveStore.Load(key, false);
    }

    private void JoinChain()
    {
        // Keeps the chain in order: if the first of three links is uncompleted and the other two
        // are completed, both of those are reset and play again in turn.
        if (IsCompleted && HasUncompletedPreviousTutorial(previousTutorial as StageTutorial))
            IsTutorialCompleted = false;

        if (IsCompleted)
            return;

        // A null predecessor fails this pattern too, so the first link takes the other branch.
        if (previousTutorial is { IsCompleted: false })
        {
            previousTutorial.OnTutorialComplete += OnPreviousTutorialComplete;
        }
        else
        {
            GameMaster.OnGameWillLoaded += PrepareGame;
            GameMaster.OnGameLoaded += OnGameLoaded;
        }
    }

    private void OnPreviousTutorialComplete()
    {
        previousTutorial!.OnTutorialComplete -= OnPreviousTutorialComplete;
        LoadTutor();
    }

    /// <summary>
    /// Runs only for the link that takes over the loading; a link that follows another goes
    /// straight to LoadTutor and keeps the running game.
    /// </summary>
    private void PrepareGame()
    {
        GameMaster.OnGameWillLoaded -= PrepareGame;
        AdsManager.IsInterstitialsEnabled = false;
        HelpManager.IsTutorialEnabled = true;
        loadData.Needs = Enum.GetValues<NeedType>().ToDictionary(need => need, _ => AlmostFull);
        GameMaster.SetLoadGameData(loadData);
    }

    private void OnGameLoaded()
    {
        GameMaster.OnGameLoaded -= OnGameLoaded;
        TryLoadTutor();
    }

    /// <summary>
    /// Tries again through a zero delay until tutorialController is set. The delay is unscaled, so
    /// a time scale of 0 does not stall it.
    /// </summary>
    private void TryLoadTutor()
    {
        if (tutorialController is null)
            Tween.Delay(0f, TryLoadTutor, unscaled: true);
        else
            LoadTutor();
    }
}
