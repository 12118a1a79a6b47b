/*
 * Finds the type under which a member's sources are looked up, and writes the values found. The
 * collection modules are tried first; a type that none of them takes is a single reference, which
 * gets the first value. Lookup and writing ask the same modules, so they agree on what counts as a
 * collection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

public static class AutoReferencesUtility
{
    public const BindingFlags FOUND_BINDING_FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly InjectModule[] modules = [new InjectModuleArray(), new InjectModuleList()];

    /// <summary>The element type of an array or list, or else the type itself unless it is a value type.</summary>
    public static bool TryGetSimpleType(Type complexType, [NotNullWhen(true)] out Type? simpleType)
    {
        foreach (var module in modules)
        {
            if (module.TryConvertToSimple(complexType, out simpleType))
                return true;
        }

        // Reached by types that no module takes: string gives itself, int gives null and so false.
        return (simpleType = complexType.IsValueType ? null : complexType) is not null;
    }

    /// <summary>
    /// Any stops at the first module that writes, so the member is written once.
    /// </summary>
    public static bool TrySetValueIntoField(object target, FieldInfo field, List<object> values) =>
        modules.Any(module => module.TrySetValueIntoField(target, field, values)) || TrySetFirst(target, field.FieldType, values, field.SetValue);

    public static bool TrySetValueIntoProperty(object target, PropertyInfo property, List<object> values) =>
        modules.Any(module => module.TrySetValueIntoProperty(target, property, values)) || TrySetFirst(target, property.PropertyType, values, property.SetValue);

    private static bool TrySetFirst(object target, Type memberType, List<object> values, Action<object, object?> write)
    {
        // An empty list writes null, which clears a reference whose source has gone.
        if (!memberType.IsValueType)
            write(target, values.FirstOrDefault());
        return !memberType.IsValueType;
    }
}
