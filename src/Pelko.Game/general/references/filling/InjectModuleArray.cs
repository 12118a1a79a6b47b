/*
 * Handles array members: the element type comes from the array type, and the array built by TrySet
 * is written as it is.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

public sealed class InjectModuleArray : InjectModule
{
    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = complexType.IsArray ? complexType.GetElementType() : null) is not null;

    protected override object Collect(Type elementType, Array elements) => elements;
}
