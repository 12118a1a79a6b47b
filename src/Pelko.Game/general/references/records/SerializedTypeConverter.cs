/*
 * Translates members to names for storing, and names back to members for filling. Results keep the
 * order and length of the input, because an unmatched name leaves a null in its place.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Between members and their names. A name that matches nothing gives an empty entry.</summary>
public static class SerializedTypeConverter
{
    public static string[] GetPaths<T>(IReadOnlyList<T?> members)
        where T : MemberInfo => [.. members.Select(member => member?.Name ?? "")];

    public static FieldInfo?[] GetFieldInfos(Type type, string[] fieldPaths) =>
        Array.ConvertAll(fieldPaths, name => FindUpwards(type, owner => owner.GetField(name, AutoReferencesUtility.FOUND_BINDING_FLAGS)));

    public static PropertyInfo?[] GetPropertyInfos(Type type, string[] propertyPaths) =>
        Array.ConvertAll(propertyPaths, name => FindUpwards(type, owner => owner.GetProperty(name, AutoReferencesUtility.FOUND_BINDING_FLAGS)));

    /// <summary>
    /// Reflection on a derived type does not return the private members of its base types, so the
    /// ancestors are asked in turn. The most derived match wins.
    /// </summary>
    private static T? FindUpwards<T>(Type? type, Func<Type, T?> find)
        where T : MemberInfo => type is null ? null : find(type) ?? FindUpwards(type.BaseType, find);
}
