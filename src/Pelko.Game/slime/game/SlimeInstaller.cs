/*
 * Carries the slime game's settings as public fields and binds each of them as an instance, so
 * that classes built by the container can ask for their own group. It also binds the ingredients
 * manager behind its interface, and the factory that makes the game.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.PanelSystem;

namespace MiniGamesSystem.Games.Towers;

public sealed class SlimeInstaller : DataAssetInstaller
{
    public PanelManager.Settings panelManager = new();
    public SlimeMetaGameInstaller.StaticDataSettings staticData = new();
    public SlimeMetaGameInstaller.SlimeSettings slime = new();
    public SlimeMetaGameInstaller.SlimeCameraSettings slimeCameraSettings = new();
    public SlimeMetaGame.Installer.Settings slimeMetaGame = new();
    /// <summary>
    /// Unlike the groups around it this has no default, so it has to be assigned before
    /// InstallBindings runs.
    /// </summary>
    public SlimeIngredientDataBase ingredients = null!;
    public SlimeMetaGameInstaller.SlimePlayProgressSettings playProgress = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(panelManager);
        container.BindInstance(staticData);
        container.BindInstance(slime);
        container.BindInstance(slimeCameraSettings);
        container.BindInstance(slimeMetaGame);
        container.BindInstance(ingredients);
        container.BindInstance(playProgress);
        container.Bind<ISlimeIngredientsManager<SlimeIngredientInfo>, SlimeIngredientsManager>();
        // NonLazy asks for the factory to be built without waiting for someone to request it.
        container.Bind<SlimeFactory>().NonLazy();
    }
}
