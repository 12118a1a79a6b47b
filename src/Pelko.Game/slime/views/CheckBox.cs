/*
 * A box whose tick is a scene object switched on or off, with a pool for reuse.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class CheckBox : UIComponent
{
    public sealed class Pool(Container container, CheckBox template, Transform parent, PoolSettings settings)
        : ComponentPool<CheckBox>(container, template, parent, settings)
    {
        protected override void OnSpawned(CheckBox item)
        {
            // A reused box may still be ticked from its last use, so it is cleared on each spawn.
            item.SetStatus(false);
            base.OnSpawned(item);
        }
    }

    public SceneObject checkMark = null!;

    public void SetStatus(bool isTicked) => checkMark.SetActive(isTicked);
}
