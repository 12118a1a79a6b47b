/*
 * Adapts the ingredient step to decorations, which can be glued on in several rounds. The number
 * of groups already on the slime picks the ad placement and goes into the analytics events. Picks
 * are tallied per ingredient in WastedDecorationsCount, and the player may also skip, which
 * finishes the step without a pick.
 */
using Holvex;
using Pelko.Analytics;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SlimeDecorSelectionState(SlimeServices services, ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    : IngredientSelectionState<DecorationStaticData, SlimeDecorationInfo, SlimeDecorSelectionPanel>(services, stock)
{
    protected override PanelType PanelType => PanelType.SlimeDecorSelectionPanel;

    protected override SoundId ChooseSound => SoundId.slime_adds_list_choose;

    protected override string AdPlacement => Glued == 0 ? Services.Ads.AdsPlacements.SlimeAdsDecoration : Services.Ads.AdsPlacements.SlimeAdsDecoration2;

    private int Glued => Services.Slime.DecorationsCount;

    public override void Enter()
    {
        // Nothing glued yet means a fresh round, so the tally starts over, before base.Enter
        // prepares the panel and the offer. With a group already on, earlier picks stay counted.
        if (Glued == 0)
        {
            foreach (var info in Infos)
                info.WastedDecorationsCount = 0;
        }

        base.Enter();
    }

    protected override void InitializeSelectionPanel(SlimeDecorSelectionPanel panel)
    {
        base.InitializeSelectionPanel(panel);
        panel.OnDecorSkip += OnDecorSkip;
    }

    /// <summary>
    /// With a null info the whole assignment is skipped.
    /// </summary>
    protected override void SelectInner(DecorationStaticData data, SlimeDecorationInfo? info) => info?.WastedDecorationsCount += 1;

    protected override DecorationStaticData DataOf(SlimeDecorationInfo info) => info.DecorationStaticData;

    protected override void SetupPreview(SlimeAdsIngredientPanel panel, DecorationStaticData data) => panel.SetupIngredientPreview(data.Icon);

    protected override void ReportChosen(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeChooseAddsCompleted(Glued);

    /// <summary>
    /// Numbers the group that was being chosen, from one: with one group glued, cancelling reports
    /// 2.
    /// </summary>
    protected override void ReportCancelled(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeCancelOnChooseAdds(Glued + 1);

    private void OnDecorSkip()
    {
        Services.Report(analytics => analytics.SendEventSlimeChooseNoAddsCompleted(Glued + 1));
        Finish();
    }
}
