/*
 * Holds the members found on a type for given names. Find does the lookup, and GetMembers copies
 * both arrays into a new container, nulls included.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

public sealed record TargetInfo(Type TargetType, FieldInfo?[] FieldInfos, PropertyInfo?[] PropertyInfos)
{
    public TargetMembersContainer GetMembers() => new(FieldInfos, PropertyInfos);

    internal static TargetInfo Find(Type type, string[] fieldPaths, string[] propertyPaths) =>
        new(type, SerializedTypeConverter.GetFieldInfos(type, fieldPaths), SerializedTypeConverter.GetPropertyInfos(type, propertyPaths));
}
