/*
 * Keeps the list of reference maps in one shared asset.
 */
namespace Module.General.AutoReferences;

public sealed class ReferencesMapContainer : ScriptableSingleton<ReferencesMapContainer>
{
    public const string DEFAULT_NAME = "DefaultReferencesMap";

    public ScriptableList<ReferencesMap> maps = [];
}
