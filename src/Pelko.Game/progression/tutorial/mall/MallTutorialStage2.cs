/*
 * Leads the player through the taps on the loot box, reports them, and then moves the spotlight to
 * the wardrobe button. OnTapRequired shows the finger and arms OnTap, which takes itself off
 * again, so one request counts as one tap. OnWardrobeButtonShown ends that phase and keeps the
 * button, and the click on the overlay is passed on to it.
 */
using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.RewardsSystem.Scenarios.LootBox;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Tap through the loot box, and follow its garment to the wardrobe.</summary>
public sealed class MallTutorialStage2 : FirstRunStage<MallTutorial>
{
    public float fingerDelay = 0.5f;

    /// <summary>Where the finger taps on the box, in the finger panel.</summary>
    public Vector2 fingerTapPosition;

    public Vector3 offset;

    private int tapCounter;
    /// <summary>
    /// Set by OnWardrobeButtonShown before it brings up the overlay, so it is there when the
    /// overlay's click arrives.
    /// </summary>
    private Button? btnWardrobe;

    protected override void Start()
    {
        tapCounter = 0;
        Listen<Action<Button>>(OnWardrobeButtonShown, h => LootBoxScenario.OnWardrobeButtonShown += h, h => LootBoxScenario.OnWardrobeButtonShown -= h);
        Listen<Action<Button>>(
            exit => exit.SceneObject.SetActive(false), h => LootBoxScenario.OnButtonExitShown += h, h => LootBoxScenario.OnButtonExitShown -= h);
        Listen(OnTapRequired, h => RewardPanelScenario.OnTapRequired += h, h => RewardPanelScenario.OnTapRequired -= h);
    }

    protected override void OnOverlayClicked()
    {
        btnWardrobe!.InvokeClick();
        Analytics.SendKeyPutOnSkin();
        FlatAnalytics.SendKey25DPutOnSkin();
        base.OnOverlayClicked();
    }

    protected override Camera GetCamera() => tutorial.CameraManager.CameraUI;

    private void OnTapRequired()
    {
        PlayFingerAnimation(fingerTapPosition);
        // Removed before it is added, in case a second request comes before the tap: with two
        // subscriptions one tap would move tapCounter twice.
        RewardPanelController.OnTapCalled -= OnTap;
        Listen(OnTap, h => RewardPanelController.OnTapCalled += h, h => RewardPanelController.OnTapCalled -= h);
    }

    private void OnTap()
    {
        RewardPanelController.OnTapCalled -= OnTap;
        StopFingerAnimation();
        Action[] reports =
        [
            (Action)Analytics.SendKeyShopBagOpen + FlatAnalytics.SendKey25ShopBagOpen,
            (Action)Analytics.SendKeySkipReward1 + FlatAnalytics.SendKey25ASkipReward,
            (Action)Analytics.SendKeySkipReward2 + FlatAnalytics.SendKey25BSkipReward,
            (Action)Analytics.SendKeySkipReward3 + FlatAnalytics.SendKey25CSkipReward,
        ];
        // Adding the delegates makes one entry call both trackers. The counter picks the entry:
        // taps one to four send a report, and a fifth finds null and sends nothing.
        reports.ElementAtOrDefault(tapCounter++)?.Invoke();
    }

    private void OnWardrobeButtonShown(Button button)
    {
        RewardPanelScenario.OnTapRequired -= OnTapRequired;
        LootBoxScenario.OnWardrobeButtonShown -= OnWardrobeButtonShown;
        // The arrival of the button counts as a tap too: after three taps this call sends the
        // fourth entry, SkipReward3, and stops the old finger before the new one plays.
        OnTap();
        btnWardrobe = button;
        PlayOverlayFadeIn(button.Transform);
        PlayFingerAnimationAtPosition(button.Transform.Position + offset, fingerDelay);
    }
}
