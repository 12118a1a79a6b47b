/*
 * Hands the screen prefab table from the UI settings to the shared view factory.
 */
using Pelko.ScreenSystem;

namespace Pelko.UI;

public sealed class ScreenViewFactory(Container container, RootCanvas rootCanvas, UIManager.Settings settings)
    : ViewFactory<ScreenType, ScreenView>(container, rootCanvas, settings.screenViewPrefabs);
