using Pelko.MiniGame;

namespace Pelko.UI;

public sealed class MiniGameViewFactory(Container container, UIManager.Settings settings)
    : ViewFactory<MiniGameType, MiniGameView>(container, settings.miniGameViewPrefabs);
