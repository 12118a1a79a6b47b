/*
 * Gathers the parts and settings that the reward scenarios use, and passes taps and test requests
 * on as events. HideParts puts the panel in its empty state: shine, background and counter are
 * taken to zero without a fade and then switched off, as is the card. The view starts no scenario
 * itself; that is left to whoever listens to its events.
 */
using Pelko.RewardsSystem.Scenarios;
using Pelko.RewardsSystem.Scenarios.LootBox;

namespace Pelko.RewardsSystem;

/// <summary>The four parts that all presentations share, and what each presentation has of its own.</summary>
public sealed class RewardPanelView : UIComponent
{
    public RewardController RewardController = null!;
    public ShineController ShineController = null!;
    public BackgroundController BackgroundController = null!;
    public CounterController CounterController = null!;
    public LootBoxScenario.Parameters LootBoxParameters = null!;
    public LevelUpScenario.Parameters LevelUpParameters = null!;
    public MiniGameScenario.Parameters MiniGameParameters = null!;
    public SingleShotScenario.Parameters SingleShotParameters = null!;

    /// <summary>The widths over heights across which sizes are interpolated.</summary>
    public SerializableRange AspectRange;

    public event Action? OnTap;
    public event Action<RewardingType>? OnTestScenario;

    /// <summary>Where the panel's shape lies in <see cref="AspectRange"/>, from 0 to 1.</summary>
    public float AspectFactor => Mathf.InverseLerp(AspectRange.Min, AspectRange.Max, RectTransform.Rect.Width / RectTransform.Rect.Height);

    /// <summary>
    /// Without a listener the tap is dropped.
    /// </summary>
    public void CallTap() => OnTap?.Invoke();

    public void HideParts()
    {
        RewardController.SetActive(false);
        ShineController.SetHidden();
        ShineController.SetActive(false);
        // DoFade activates the background even at zero length, so switching it off has to come
        // after it.
        BackgroundController.DoFade(0f, 0f);
        BackgroundController.SetActive(false);
        // SetFade activates the label as well, so the same order is needed here.
        CounterController.SetFade(0f);
        CounterController.SetActive(false);
    }

    /// <summary>
    /// The test methods only raise the event with their type; with no subscriber nothing happens.
    /// </summary>
    public void TestLootBox() => OnTestScenario?.Invoke(RewardingType.LootBox);

    public void TestLevelUp() => OnTestScenario?.Invoke(RewardingType.LevelUp);

    public void TestMiniGame() => OnTestScenario?.Invoke(RewardingType.MiniGame);

    public void TestSingleShot() => OnTestScenario?.Invoke(RewardingType.SingleShot);
}
