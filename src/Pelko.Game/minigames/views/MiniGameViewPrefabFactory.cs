/*
 * Instantiates a given view prefab through the container, under the canvas's screens parent.
 */
namespace Pelko.UI;

public sealed class MiniGameViewPrefabFactory(Container container, RootCanvas rootCanvas)
{
    public MiniGameView Create(MiniGameView prefab) => container.Instantiate(prefab, rootCanvas.ScreensParent);
}
