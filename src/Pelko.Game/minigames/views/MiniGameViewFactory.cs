/*
 * Gives the shared view factory the prefabs of the mini-game views, keyed by game type.
 */
using Pelko.MiniGame;

namespace Pelko.UI;

public sealed class MiniGameViewFactory(Container container, RootCanvas rootCanvas, UIManager.Settings settings)
    : ViewFactory<MiniGameType, MiniGameView>(container, rootCanvas, settings.miniGameViewPrefabs);
