/*
 * Sets up the tickling lesson with an empty mood, fixed currencies and the other playthings
 * closed, and points at the baby. The first laugh stops the listening and calls FillMood, from
 * where the inherited steps lead on to the reward and the mall. The overrides add the lesson's own
 * rewards and reports to those steps, and open the playthings again on entry into the mall.
 */
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.Signals.Baby;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Tickle the baby until it laughs.</summary>
public sealed class TickleTutorialStage1 : LevelUpStage<TickleTutorial>
{
    public Vector3 offset;
    /// <summary>
    /// Together with the inherited levelProgress this fills the level by default: 0.75 + 0.25 = 1.
    /// </summary>
    public float startProgress = 0.75f;
    public float defaultTickets = 1000f;

    /// <summary>
    /// The finger comes back only when both flags are set, in either order; hiding the gui clears
    /// them.
    /// </summary>
    private bool isBabyReturned;
    private bool isCameraReturned;

    protected override void Start()
    {
        SetLevel(1, startProgress);
        Listen(ForgetReturns, h => UI.OnGuiHidden += h, h => UI.OnGuiHidden -= h);
        FollowCamera(() => OnReturned(ref isCameraReturned));
        Listen<OnReturnCompleted>(() => OnReturned(ref isBabyReturned));
        Listen<OnBabyLaughStarted>(OnLaugh);
        ShowEmptyNeed(NeedType.Mood);
        tutorial.CurrencyManager.SetCurrencyValue((CurrencyType.Coin, 0f), (CurrencyType.Crystal, 0f), (CurrencyType.Ticket, defaultTickets));
        SetPlaythingsOpen(false);
        PointAtBaby();
    }

    protected override void LevelUp()
    {
        // Must come before the base call, which hands TutorRewards to the level controller;
        // without it the list would still be empty.
        tutorial.GenerateReward();
        base.LevelUp();
    }

    protected override void OnRewardTapped()
    {
        Analytics.SendKeyLevelUpReward();
        FlatAnalytics.SendKey22LevelUpReward();
        base.OnRewardTapped();
    }

    protected override void OnMallEntered()
    {
        base.OnMallEntered();
        SetPlaythingsOpen(true);
        tutorial.Grant(tutorial.TutorRewards);
        Analytics.SendKeyGoToMall();
        FlatAnalytics.SendKey23GoToMall();
    }

    private void PointAtBaby() => PlayFingerAnimationAtPosition(tutorial.BabyController.Transform.Position + offset, fingerDelay);

    private void ForgetReturns() => isBabyReturned = isCameraReturned = false;

    /// <summary>
    /// The ref lets one method set either flag. With the baby back and the camera still away
    /// nothing is shown; the camera's return then points at the baby again.
    /// </summary>
    private void OnReturned(ref bool isReturned)
    {
        isReturned = true;
        if (isBabyReturned && isCameraReturned)
            PointAtBaby();
    }

    private void OnLaugh()
    {
        StopFingerAnimation();
        ForgetReturns();
        Analytics.KeyTickleBabyMood();
        // Keeps a second laugh from filling the mood again. It comes before FillMood because
        // LevelUp, which follows from it, adds listeners that must stay.
        StopListening();
        FillMood();
    }

    private void SetPlaythingsOpen(bool value)
    {
        var room = tutorial.PlayRoom;
        SetEnabled(value, room.CraftTable, room.ToysShelf, room.SoapBubbles);
        room.SetItemsCloaks(!value);
    }
}
