namespace Module.General.AutoReferences;

/// <summary>A set of objects on offer and of members to fill from them.</summary>
public interface IContext
{
    SourceData[] GetSourcesData();

    TargetData[] GetTargetsData();
}
