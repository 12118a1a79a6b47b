/*
 * Stores types and members in serializable arrays and answers questions about them from lookups
 * derived from those arrays. The cached lookups do not notice later changes to the arrays.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

/// <summary>For authoring tools: which types are sources and targets. Each lookup is built on first use and kept.</summary>
public sealed class ReferencesMap : DataAsset
{
    public SerializedType[] usingTypes = [];
    public SerializedType[] sourcesTypes = [];
    public SerializedTargetInfo[] targetsInfos = [];
    public SerializedDefaultContainer[] defaultContainers = [];

    private HashSet<Type?>? cashedSourcesTypesHash;

    public Type?[] CashedUsingTypes => field ??= Array.ConvertAll(usingTypes, reference => reference.Type);

    /// <summary>
    /// Unlike the cached lookups, this is built at every read, so hold on to the result when using
    /// it in a loop.
    /// </summary>
    public Dictionary<SerializedType, SerializedType> DefaultContainers =>
        defaultContainers.ToDictionary(container => container.GetInterface, container => container.GetType);

    private Dictionary<Type, TargetMembersContainer> Targets => field ??= BuildTargets();

    public bool TryGetFieldInfos(Type fillingType, [MaybeNullWhen(false)] out TargetMembersContainer members) => Targets.TryGetValue(fillingType, out members);

    public bool IsTarget(Type type) => Targets.ContainsKey(type);

    public bool IsSource(Type type) => (cashedSourcesTypesHash ??= [.. sourcesTypes.Select(reference => reference.Type)]).Contains(type);

    /// <summary>
    /// Works in two passes, because AddBaseTypeMembers is given the whole dictionary and so every
    /// target must be in it first. A target type listed twice makes ToDictionary throw.
    /// </summary>
    private Dictionary<Type, TargetMembersContainer> BuildTargets()
    {
        var targets = targetsInfos.Select(stored => stored.GetTargetInfo()).ToDictionary(info => info.TargetType, info => info.GetMembers());
        foreach (var (type, members) in targets)
            members.AddBaseTypeMembers(type.BaseType, targets);
        return targets;
    }
}
