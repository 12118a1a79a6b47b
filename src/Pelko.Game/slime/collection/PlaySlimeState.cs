/*
 * Turns cursor movement into saved progress once the slime has been touched. Enter sets up the
 * scene, hooks the panel and input events and restores the progress; Exit unhooks them and puts
 * the craft table back. Each Knead adds one tick and either updates the bar and the baby's mood
 * or, when the bar is full, goes to PayReward. Kneading is then ignored until the reward's closing
 * callback clears the mediator, while the panel's own events time the reward's background and
 * display.
 */
using Holvex;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.Signals.Playroom;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Free play: kneading cheers the baby and fills a bar, shared by all slimes, that pays tickets.</summary>
public sealed class PlaySlimeState(
    SlimeServices services,
    RewardsManager rewardsManager,
    RewardPanelController rewardPanel,
    BowlFacade bowl,
    CreationInput input,
    IPreferenceManager preferenceManager,
    NeedsManager needsManager,
    MiniGameManager miniGameManager,
    SlimeMetaGameInstaller.SlimePlayProgressSettings settings) : State
{
    public sealed class SaveData
    {
        public float SlimePlayProgress;
    }

    private readonly SlimeFacade slime = services.Slime;
    private readonly KneadingSound kneading = new(services.Sounds);
    private PlaySlimePanel panel = null!;
    private SaveData saveData = new();
    /// <summary>
    /// Set only while a reward is being shown, which makes it the lock that Knead checks.
    /// </summary>
    private MiniGameAnimationMediator? mediator;
    private bool isStarted;
    private float interactionTimer;

    private bool IsRewardShown => mediator is not null;

    public override void Enter()
    {
        (isStarted, interactionTimer) = (false, 0f);
        slime.SlimeCameraSettings.SlimeInteractionsCameraSettings.ApplyToCamera(slime.Camera);
        services.SetMainUIVisible(false);
        slime.SetCraftTableEnvironmentVisible(false);
        // Besides filling the bowl, this puts the slime at its spawn position. Switching the bowl
        // off next also disables its interaction controller, so this state has to make the slime
        // interactable itself.
        bowl.Fill = 1f;
        bowl.SetActive(false);

        // Filling the bowl has given the slime the bowl's softness in place of its base's.
        slime.DeformationSettings = slime.Basis?.SlimeSettings ?? slime.DeformationSettings;

        panel = services.Panels.Require<PlaySlimePanel>(PanelType.PlaySlimePanel);
        panel.OnExit += Finish;
        panel.RewardBegin += OnRewardBegin;
        panel.RewardDone += OnRewardDone;
        services.Panels.TryShow(PanelType.PlaySlimePanel, PanelTransitionType.Instantly);
        services.Sounds.PlayOneShot(SoundId.window_screen_open);

        input.IsEnabled = true;
        // Both kinds of movement lead to Knead, so after the first touch the cursor adds progress
        // even when it is not interacting. Each hook here needs its match in Exit, or a second
        // visit would count every movement twice.
        input.OnInteractionStart += OnFirstTouch;
        input.OnCursorMoving += Knead;
        input.OnCursorMovingWithoutInteraction += Knead;
        input.OnInteractionFinish += kneading.Stop;

        services.Report(analytics => analytics.SendEventSlimeEnterToInfiniteGame());
        saveData = preferenceManager.LoadValue<SaveData>();
        slime.SlimePlayProgress = saveData.SlimePlayProgress;
        ShowProgress();
        services.SignalBus.Fire(new OnPlayWithSlime());
    }

    public override void Exit()
    {
        base.Exit();
        panel.OnExit -= Finish;
        panel.RewardBegin -= OnRewardBegin;
        panel.RewardDone -= OnRewardDone;
        slime.SetInteractable(false);
        panel.Hide(instantly: true);
        slime.SetCraftTableEnvironmentVisible(true);
        services.Sounds.PlayOneShot(SoundId.shop_close);

        input.IsEnabled = false;
        input.OnInteractionStart -= OnFirstTouch;
        input.OnCursorMoving -= Knead;
        input.OnCursorMovingWithoutInteraction -= Knead;
        input.OnInteractionFinish -= kneading.Stop;
    }

    /// <summary>
    /// Runs at each touch, though only the first changes anything: the slime then stays
    /// interactable until Exit.
    /// </summary>
    private void OnFirstTouch()
    {
        isStarted = true;
        slime.SetInteractable(true);
        slime.SetDeformationEnabled(true);
    }

    private void Knead()
    {
        if (!isStarted || IsRewardShown)
            return;

        slime.SlimePlayProgress += settings.ProgressCurrencyPerTick;
        var isFull = slime.SlimePlayProgress >= settings.ProgressCurrencyMax;
        // The excess is carried over: with a maximum of 10, a tick of 0.5 at 9.8 gives 10.3, and
        // 0.3 is kept for the next bar.
        if (isFull)
            slime.SlimePlayProgress -= settings.ProgressCurrencyMax;
        saveData.SlimePlayProgress = slime.SlimePlayProgress;
        // Saved before the reward is paid, so leaving during its animation cannot bring the full
        // bar back.
        preferenceManager.SaveValue(saveData);
        if (isFull)
        {
            // The bar is not redrawn here; it waits for OnRewardDone to show the carried
            // remainder.
            PayReward();
            return;
        }

        ShowProgress();
        if (input.Value > 0f)
            CheerBaby();
        else
            kneading.Stop();
    }

    private void CheerBaby()
    {
        // Counts only the time of ticks with a positive input value, and pauses do not reset it.
        // Whatever exceeds the threshold is dropped when the mood is raised.
        interactionTimer += Time.DeltaTime;
        if (interactionTimer >= miniGameManager.TimeForSlimePlay)
        {
            needsManager.Increase(NeedType.Mood, miniGameManager.MoodForSlimePlay);
            interactionTimer = 0f;
        }

        kneading.Play(SoundId.slime_kneading_activator);
    }

    private void PayReward()
    {
        var reward = rewardsManager.GenerateCurrencyReward(CurrencyType.Ticket, miniGameManager.GetStaticReward());
        // The reward is stored before its show begins, so it does not depend on the animation
        // reaching its end.
        rewardPanel.SaveReward(reward);
        mediator = rewardPanel.PlayMiniGame(reward, () => mediator = null);
        // Knead returns early from now on and would no longer stop the sound.
        kneading.Stop();
        panel.PlayGetReward();
    }

    /// <summary>
    /// The panel's events can only act on a reward in progress; without a mediator this does
    /// nothing.
    /// </summary>
    private void OnRewardBegin() => mediator?.CallShowBackground();

    private void OnRewardDone()
    {
        ShowProgress();
        mediator?.CallShowReward();
    }

    private void ShowProgress() => panel.SetProgress(slime.SlimePlayProgress, settings.ProgressCurrencyMax);
}
