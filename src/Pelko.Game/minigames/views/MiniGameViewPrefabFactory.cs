namespace Pelko.UI;

public sealed class MiniGameViewPrefabFactory(Container container)
{
    public MiniGameView Create(MiniGameView prefab) => container.Instantiate(prefab);
}
