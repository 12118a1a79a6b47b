/*
 * Binds general services: scene loading, timers, repeaters and interactable objects, with the
 * settings for two of them. It also declares the signal for a tutorial that has finished its
 * set-up.
 */
using Pelko.General.DevMenu;

namespace Pelko.General;

public sealed class GeneralInstaller : DataAssetInstaller
{
    public InteractableObjectsController.Settings InteractableObjectsControllerSettings = new();
    public SceneLoader.Settings SceneLoaderSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(InteractableObjectsControllerSettings);
        container.BindInstanceIfMissing(SceneLoaderSettings);
        container.Bind<SceneLoader>();
        // Transient, so each consumer gets its own repeater.
        container.Bind<RandomIntervalRepeater>().Transient();
        container.Bind<Timer.Factory>();
        container.Bind<InteractableObjectsController>();
        container.DeclareSignal<OnTutorialInitialized>();
    }
}
