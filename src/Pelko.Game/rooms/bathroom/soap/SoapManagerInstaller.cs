/*
 * Binds the soap manager through its base class, then adds a pool of bubbles with one prefab for
 * each soap.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class SoapManagerInstaller : ItemManagerInstaller<SoapManager, SoapManager.Settings, SoapInfo, SoapView, SoapStorage, StoredSoap>
{
    public PoolSettings bubblesMemoryPoolSettings = new();

    public override void InstallBindings(Container container)
    {
        base.InstallBindings(container);
        // Bubbles are looked up by soap id, so ids must be unique: ToDictionary throws on a
        // duplicate.
        var templates = settings.Database.Items.ToDictionary(soap => soap.Id, soap => soap.bubblesPrefab);
        container.Bind<IMultipleMonoPool<string, Bubble>>()
            .From(owner => new MultipleMonoPool<string, Bubble>(owner, templates, bubblesMemoryPoolSettings));
    }
}
