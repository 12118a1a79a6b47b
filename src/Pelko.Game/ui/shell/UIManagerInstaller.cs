/*
 * Binds the UI manager, its view factories, the panel controllers and their settings, and declares
 * the UI signals in the same container. The settings are edited on this asset and handed over as
 * instances.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class UIManagerInstaller : DataAssetInstaller
{
    public UIManager.Settings settings = new();
    public BottomPanelController.Settings bottomPanelSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindInstanceIfMissing(bottomPanelSettings);
        container.BindWithInterfaces<UIManager>().NonLazy();
        // UIManager asks for this wrapper, whose constructor takes the ScreenViewFactory bound
        // below, so both are needed.
        container.Bind<ScreenView.Factory>();
        container.Bind<ScreenViewFactory>();
        container.Bind<MiniGameView.Factory>();
        container.Bind<MiniGameViewFactory>();
        container.Bind<MiniGameViewPrefabFactory>();
        container.BindWithInterfaces<TopPanelController>().NonLazy();
        container.BindWithInterfaces<BottomPanelController>().NonLazy();
        container.BindWithInterfaces<BabyAvatarController>().NonLazy();
        SignalsUI.DeclareSignals(container);
    }
}
