/*
 * Keeps the list of scriptable object contexts in one shared asset, with the names used around
 * them.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

public sealed class ScriptableObjectReferencesContextContainer : ScriptableSingleton<ScriptableObjectReferencesContextContainer>
{
    public const string DEFAULT_NAME = "DefaultScriptableObjectContext";
    public const string MAP_FIELD = "map";
    public const string DEFAULT_REFERENCES_MAP_NAME = ReferencesMapContainer.DEFAULT_NAME;
    /// <summary>
    /// Reflection with these flags finds non-public instance members only.
    /// </summary>
    public const BindingFlags BINDING_FLAGS = BindingFlags.Instance | BindingFlags.NonPublic;

    public ScriptableList<ScriptableObjectReferencesContext> contexts = [];
}
