/*
 * Fills in the ingredient step for the slime's colour, with its own panel, sound, ad placement and
 * analytics events. IngredientSelectionState runs the flow and calls on these members when it
 * fills the panel, makes the offer or reports the outcome.
 */
using Pelko.Analytics;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SlimeColorSelectionState(SlimeServices services, ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    : IngredientSelectionState<ColorStaticData, SlimeColorInfo, SlimeColorSelectionPanel>(services, stock)
{
    protected override PanelType PanelType => PanelType.SlimeColorSelectionPanel;

    protected override SoundId ChooseSound => SoundId.slime_button_colour;

    protected override string AdPlacement => Services.Ads.AdsPlacements.SlimeAdsColor;

    protected override ColorStaticData DataOf(SlimeColorInfo info) => info.ColorStaticData;

    /// <summary>
    /// A colour is previewed as paint in a jar, so the panel gets the colour value itself, where a
    /// base or decoration gives its icon.
    /// </summary>
    protected override void SetupPreview(SlimeAdsIngredientPanel panel, ColorStaticData data) => panel.SetupJarPaintIngredientPreview(data.Color);

    protected override void ReportChosen(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeChooseColorCompleted();

    protected override void ReportCancelled(SlimeAnalyticsBase analytics) => analytics.SendEventSlimeCancelOnChooseColor();
}
