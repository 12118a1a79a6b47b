/*
 * Gives the loot box stages typed access to their scenario, its authored parameters and the
 * package, along with helpers to place the package and to show a balance on the top panel.
 */
namespace Pelko.RewardsSystem.Scenarios.LootBox;

public abstract class LootBoxBaseStage(LootBoxScenario scenario) : RewardScenarioStage(scenario)
{
    protected LootBoxScenario Scenario { get; } = scenario;
    protected LootBoxScenario.Parameters Parameters => Scenario.Authored;
    protected CutoutFigure Package => Parameters.package;
    /// <summary>
    /// Garments and paintings are unlocked rather than counted, so no number applies to them.
    /// </summary>
    protected bool HasCount => Reward.RewardType is not (RewardType.None or RewardType.Clothing or RewardType.Coloring);

    protected void PlaceClosedPackage() => PlacePackage(Parameters.packagePositionInitial, Parameters.packageScaleFirstRange);

    /// <summary>
    /// The range yields one scale for the current aspect, used on all axes.
    /// </summary>
    protected void PlacePackage(RectTransform place, SerializableRange scale) =>
        (Package.Transform.Position, Package.Transform.LocalScale) = (place.Position, new(Scenario.GetAspectValue(scale)));

    /// <summary>On the top panel's counter of the reward's currency, if it has one.</summary>
    protected void ShowBalance(float value)
    {
        // An item's currency means nothing, and its balances are 0.
        var isPaid = Reward.RewardType is RewardType.Currency or RewardType.ClothingDuplicate;
        if (isPaid && Services.UI.TryGetCurrencyPanel(Reward.CurrencyType, out var panel))
            panel.SetValue(value);
    }
}
