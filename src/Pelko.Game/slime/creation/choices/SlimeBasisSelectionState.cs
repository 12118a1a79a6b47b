/*
 * Fills in the ingredient step for the slime's base: the panel to show, the sound and ad placement
 * to use, and the analytics events to send. The flow of offer, choice and cancelling runs in
 * IngredientSelectionState, which calls on these members.
 */
using Pelko.Analytics;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SlimeBasisSelectionState(SlimeServices services, ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    : IngredientSelectionState<BasisStaticData, SlimeBasisInfo, SlimeBasisSelectionPanel>(services, stock)
{
    protected override PanelType PanelType => PanelType.SlimeBasisSelectionPanel;

    protected override SoundId ChooseSound => SoundId.slime_main_list_choose;

    protected override string AdPlacement => Services.Ads.AdsPlacements.SlimeAdsBasis;

    /// <summary>
    /// The base class passes this data to the panel beside its info, to the ad preview, and to
    /// Select after a watched ad.
    /// </summary>
    protected override BasisStaticData DataOf(SlimeBasisInfo info) => info.BasisStaticData;

    protected override void SetupPreview(SlimeAdsIngredientPanel panel, BasisStaticData data) => panel.SetupIngredientPreview(data.Icon);

    protected override void ReportChosen(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeChooseBaseCompleted();

    protected override void ReportCancelled(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeCancelOnChooseBase();
}
