using Pelko.ScreenSystem;

namespace Pelko.UI;

public sealed class ScreenViewFactory(Container container, UIManager.Settings settings)
    : ViewFactory<ScreenType, ScreenView>(container, settings.screenViewPrefabs);
