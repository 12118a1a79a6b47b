/*
 * Stores a property as its declaring type and name, and finds it again by reflection, or null.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

public struct SerializedInjectProperty(PropertyInfo property)
{
    public SerializedType type = property.DeclaringType!;
    public string path = property.Name;

    public readonly PropertyInfo? GetPropertyInfo() => type.Type?.GetProperty(path, AutoReferencesUtility.FOUND_BINDING_FLAGS);
}
