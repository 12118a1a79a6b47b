using System.Diagnostics.CodeAnalysis;

namespace Module.General;

/// <summary>The templates that self-creating services may be made from, by the full name of the service's class.</summary>
public sealed class SelfInstancingPrefabs : ScriptableSingleton<SelfInstancingPrefabs>
{
    public SerializableDictionary<string, SceneObject> prefabsSet = [];

    public bool ContainsKey(string className) => prefabsSet.ContainsKey(className);

    public void Add(string className, SceneObject template) => prefabsSet.Add(className, template);

    public void Set(string className, SceneObject template) => prefabsSet[className] = template;

    public bool Remove(string className) => prefabsSet.Remove(className);

    public bool TryGetValue(string className, [MaybeNullWhen(false)] out SceneObject template) => prefabsSet.TryGetValue(className, out template);
}
