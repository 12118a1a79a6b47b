/*
 * Turns a list of untyped values into the collection that a member declares. A subclass says which
 * types it handles and wraps the finished array; TrySet does the rest, and returns false with
 * nothing written for a type the subclass rejects.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills members of one kind of collection.</summary>
public abstract class InjectModule
{
    public abstract bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType);

    public bool TrySetValueIntoField(object target, FieldInfo field, List<object> values) => TrySet(target, field.FieldType, values, field.SetValue);

    public bool TrySetValueIntoProperty(object target, PropertyInfo property, List<object> values) =>
        TrySet(target, property.PropertyType, values, property.SetValue);

    protected abstract object Collect(Type elementType, Array elements);

    private bool TrySet(object target, Type memberType, List<object> values, Action<object, object> write)
    {
        if (!TryConvertToSimple(memberType, out var elementType))
            return false;

        // IsInstanceOfType is false for null as well, so nulls and values of other types are left
        // out before the copy into the typed array.
        var fitting = values.Where(elementType.IsInstanceOfType).ToArray();
        var elements = Array.CreateInstance(elementType, fitting.Length);
        fitting.CopyTo(elements, 0);
        write(target, Collect(elementType, elements));
        return true;
    }
}
