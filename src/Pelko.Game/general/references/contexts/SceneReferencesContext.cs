/*
 * Offers its stored sources and targets to the filling for as long as the scene component lives,
 * by joining ContextHandler on creation and leaving it on destruction.
 */
namespace Module.General.AutoReferences;

public sealed class SceneReferencesContext : Component, IContext
{
    public SerializedSource[] sources = [];
    public SerializedTarget[] targets = [];

    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    protected override void OnCreated() => ContextHandler.Add(this);

    protected override void OnDestroyed() => ContextHandler.Remove(this);
}
