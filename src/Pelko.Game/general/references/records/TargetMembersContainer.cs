using System.Reflection;

namespace Module.General.AutoReferences;

public sealed class TargetMembersContainer(IEnumerable<FieldInfo?> fields, IEnumerable<PropertyInfo?> properties)
{
    public List<FieldInfo?> FieldInfos { get; } = [.. fields];
    public List<PropertyInfo?> PropertyInfos { get; } = [.. properties];

    /// <summary>Appends the members that the map holds for the base type and for each of its ancestors.</summary>
    public void AddBaseTypeMembers(Type? baseType, IReadOnlyDictionary<Type, TargetMembersContainer> targets)
    {
        for (var type = baseType; type is not null; type = type.BaseType)
        {
            if (!targets.TryGetValue(type, out var inherited))
                continue;

            FieldInfos.AddRange(inherited.FieldInfos);
            PropertyInfos.AddRange(inherited.PropertyInfos);
        }
    }
}
