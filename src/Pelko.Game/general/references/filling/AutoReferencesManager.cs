/*
 * Keeps two tables, the offered sources by type and the targets with their members, and writes the
 * first into the second by reflection. Initialize collects the contexts already registered, and
 * ContextHandler's events then bring later ones and take away those that go. A change updates the
 * tables first and then refills all targets, since a source may belong in members of any of them.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Writes into every named member the sources offered under exactly its type, again whenever a context comes or goes.</summary>
public sealed class AutoReferencesManager : SelfInstancingMono
{
    /// <summary>Only held, so that it is loaded together with the manager's template and registers itself.</summary>
    public ScriptableObjectReferencesContext? scriptableObjectReferencesContext;

    private readonly Dictionary<Type, List<object>> sourcesDictionary = [];
    /// <summary>
    /// Keyed by target, so a target listed twice, in one context or in two, makes Add throw.
    /// </summary>
    private readonly Dictionary<object, TargetMembersContainer> targetsDictionary = [];

    protected override bool ShouldBeCreatedFromPrefab => true;

    protected override void Initialize()
    {
        SceneObject.KeepAcrossScenes();
        ContextHandler.OnAddContext += OnAddContext;
        ContextHandler.OnRemoveContext += OnRemoveContext;
        ContextHandler.GetCurrentContexts().ForEach(Collect);
        FillObjects();
    }

    protected override void OnDestroyed()
    {
        ContextHandler.OnAddContext -= OnAddContext;
        ContextHandler.OnRemoveContext -= OnRemoveContext;
    }

    private void OnAddContext(IContext context)
    {
        Collect(context);
        FillObjects();
    }

    private void OnRemoveContext(IContext context)
    {
        // The context is asked again, so it has to name the same sources and types as when it was
        // added.
        foreach (var (source, types) in context.GetSourcesData())
            Array.ForEach(types, type => SourcesOf(type).Remove(source));
        foreach (var (target, _) in context.GetTargetsData())
            targetsDictionary.Remove(target);
        // A single reference moves on to the next source: with A and B offered in that order,
        // removing A's context turns A into B. With no source left it becomes null, and a
        // collection becomes empty.
        FillObjects();
    }

    private void Collect(IContext context)
    {
        foreach (var (source, types) in context.GetSourcesData())
            Array.ForEach(types, type => SourcesOf(type).Add(source));
        foreach (var (target, members) in context.GetTargetsData())
            targetsDictionary.Add(target, members);
    }

    // A name that matches no member is skipped.
    private void FillObjects()
    {
        foreach (var (target, members) in targetsDictionary)
        {
            foreach (var field in members.FieldInfos.OfType<FieldInfo>())
                AutoReferencesUtility.TrySetValueIntoField(target, field, SourcesFor(field, field.FieldType));
            foreach (var property in members.PropertyInfos.OfType<PropertyInfo>())
                AutoReferencesUtility.TrySetValueIntoProperty(target, property, SourcesFor(property, property.PropertyType));
        }
    }

    /// <summary>
    /// An int member throws here and ends the filling; an int[] does not, because its element type
    /// is looked up instead.
    /// </summary>
    private List<object> SourcesFor(MemberInfo member, Type memberType) => AutoReferencesUtility.TryGetSimpleType(memberType, out var simpleType)
        ? SourcesOf(simpleType)
        : throw new InvalidOperationException($"{member.DeclaringType}.{member.Name} cannot hold a reference.");

    private List<object> SourcesOf(Type type) => sourcesDictionary.TryGetValue(type, out var sources) ? sources : sourcesDictionary[type] = [];
}
