/*
 * Binds the services that the panel's tabs ask for to nothing, so that their Construct methods can
 * be called where the real ones are absent. A service added to a tab's Construct needs a line here
 * too. The tabs must then cope without the service: MiniGamesTab, for one, checks its ingredients
 * manager for null before using it.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Bathroom;
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;

/// <summary>For a scene without the game's services: the game's tabs, which draw nothing there, can still be injected.</summary>
public sealed class DeveloperTabDummyInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container)
    {
        // SignalBus is not among these bindings: DeveloperTab.Construct calls it at once, so it
        // needs a real one.
        container.Bind<ScreenManager>().AsNone();
        container.Bind<FoodManager>().AsNone();
        container.Bind<SoapManager>().AsNone();
        container.Bind<DiaperManager>().AsNone();
        container.Bind<NeedsManager>().AsNone();
        container.Bind<CurrencyManager>().AsNone();
        container.Bind<AdsManager>().AsNone();
        container.Bind<GameMaster.Settings>().AsNone();
        container.Bind<ISlimeIngredientsManager<SlimeIngredientInfo>>().AsNone();
        container.Bind<BabyActivitiesAnalyticsController>().AsNone();
        container.Bind<SlimeMetaGameInstaller.SlimePlayProgressSettings>().AsNone();
    }
}
