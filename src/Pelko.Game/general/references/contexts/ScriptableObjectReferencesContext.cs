namespace Module.General.AutoReferences;

/// <summary>Present from its loading to the end of the run, when all data assets are unloaded.</summary>
public sealed class ScriptableObjectReferencesContext : DataAsset, IContext
{
    public SerializedSource[] sources = [];
    public SerializedTarget[] targets = [];

    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    public override void OnLoaded() => ContextHandler.Add(this);
}
