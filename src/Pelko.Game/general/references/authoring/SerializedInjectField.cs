/*
 * Stores a field as its declaring type and name, and finds it again by reflection, or null.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

public struct SerializedInjectField(FieldInfo field)
{
    public SerializedType type = field.DeclaringType!;
    public string path = field.Name;

    public readonly FieldInfo? GetFieldInfo() => type.Type?.GetField(path, AutoReferencesUtility.FOUND_BINDING_FLAGS);
}
