/*
 * Handles members declared as List<T> or IList<T>, both of which receive a new List<T>.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

public sealed class InjectModuleList : InjectModule
{
    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType)
    {
        // GetGenericTypeDefinition throws for a type that is not generic, hence the check.
        var definition = complexType.IsGenericType ? complexType.GetGenericTypeDefinition() : null;
        simpleType = definition == typeof(List<>) || definition == typeof(IList<>) ? complexType.GenericTypeArguments[0] : null;
        return simpleType is not null;
    }

    /// <summary>
    /// The brackets make the array one constructor argument, the sequence that the new list copies.
    /// </summary>
    protected override object Collect(Type elementType, Array elements) => Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [elements])!;
}
