/*
 * Registers with the container what the towers game is built from: the settings, unless an
 * instance is already bound, the two generators, also under their interfaces, and the factories
 * that make boards, towers, cubes and their contents.
 */
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Generate;
using UISystem.MiniGameViews.Towers;

namespace MiniGamesSystem.Games.Towers;

public sealed class TowerInstaller : DataAssetInstaller
{
    public TowersController.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<TowersController.TowerControllerFactory>();
        container.BindWithInterfaces<TowerGenerator>();
        container.BindWithInterfaces<TowersGenerator>();
        container.Bind<Cube.CubeFactory>();
        container.Bind<Tower.TowerFactory>();
        container.Bind<CubeContent.CubeContentFactory>();
        container.Bind<CoverController.CoverControllerFactory>();
    }
}
