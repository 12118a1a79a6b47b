/*
 * Binds the settings object first and then the manager M, non-lazily and with its interfaces; a
 * concrete subclass supplies the type arguments.
 */
namespace Pelko.General.ItemSystem;

public abstract class ItemManagerInstaller<M, S, I, V, IS, ISI> : DataAssetInstaller
    where M : ItemManager<S, I, V, IS, ISI>
    where S : Settings<I, V>, new()
    where I : ItemInfo<V>
    where V : ItemView
    where IS : ItemStorage<ISI>, new()
    where ISI : StoredItem, new()
{
    public S settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<M>().NonLazy();
    }
}
