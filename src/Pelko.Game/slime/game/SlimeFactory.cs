/*
 * Assembles one launch of the game: Create makes a scene object to hold the slime, fills a child
 * container with bindings and resolves the game from it, and Flush destroys both. The two must
 * alternate, because a second Create overwrites the references to the first group and container,
 * and Flush could no longer reach them.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.LoadSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.PanelSystem;
using Velmoor.SlimeSimulation.DeformationSystemModule.Input;
using Velmoor.SlimeSimulation.InputSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

/// <summary>Builds every object of the slime game afresh for each launch, in a child container that neither initialises nor ticks them.</summary>
public sealed class SlimeFactory(
    Container mainContainer,
    SlimeMetaGameInstaller.StaticDataSettings staticData,
    SlimeMetaGameInstaller.SlimeSettings slimeSettings,
    SlimeMetaGame.Installer.Settings metaGameSettings)
{
    private SceneObject? group;

    /// <summary>Null between launches.</summary>
    public Container? Container { get; private set; }

    public SlimeMetaGame Create()
    {
        // Made before the bindings, since InstallSlime and the game's installer both take it as
        // the parent.
        var parent = (group = new SceneObject("Slime")).Transform;
        Container = mainContainer.CreateChild(container =>
        {
            InstallStaticData(container);
            InstallSlime(container, parent);
            InstallServices(container);
            SlimeMetaGame.Installer.Install(container, metaGameSettings, parent);
        });
        return Container.Resolve<SlimeMetaGame>();
    }

    public void Flush()
    {
        // Both are null-checked and then cleared, so a call before a launch, or a second one, does
        // nothing.
        group?.Destroy();
        Container?.Dispose();
        (group, Container) = (null, null);
    }

    private static void InstallServices(Container container)
    {
        container.Bind<SlimeSaver>();
        container.Bind<SlimeLoader>();
        container.Bind<Effect.Factory>();
        // The distributor subscribes in its constructor, so it hears only of effects made after it
        // has been built.
        container.Bind<EffectDistributor>();
        container.Bind<PanelManager>();
        container.Bind<Panel.Factory>();
        container.Bind<SlimeServices>();
    }

    private void InstallStaticData(Container container)
    {
        container.Bind<IAssetProvider, AssetProvider>();
        // Only the path is given by hand; the container supplies the IAssetProvider bound above.
        container.Bind<BasisStaticDataProvider>().WithArguments(staticData.basicsPath);
        container.Bind<SubStateStaticDataProvider>().WithArguments(staticData.subStatesPath);
        container.Bind<ColorStaticDataProvider>().WithArguments(staticData.colorsPath);
        container.Bind<DecorStaticDataProvider>().WithArguments(staticData.decorationsPath);
        container.Bind<SlimeCreationStepStaticDataProvider>().WithArguments(staticData.decorationsPath);
    }

    private void InstallSlime(Container container, Transform parent)
    {
        // A main camera must exist when a launch begins; SlimeFacade takes this instance.
        container.BindInstance(Camera.Main!);
        SlimeFacade.Installer.Install(container, slimeSettings, parent);
        container.Bind<IMeshDeformCamera, SlimeDeformCamera>();
        container.Bind<MeshDeformInput>();
        container.Bind<IMultiTouchService, MouseTouchService>();
        container.Bind<Interaction.Pool>().WithArguments(slimeSettings.Interaction);
    }
}
