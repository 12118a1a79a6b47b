using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

public static class ServiceUtility
{
    /// <summary>Finds the type arguments of the first interface of <paramref name="checkedType"/> that is built on the definition.</summary>
    public static bool ValidateGenericType(Type genericDefinition, Type checkedType, [NotNullWhen(true)] out Type[]? genericTypes)
    {
        genericTypes = Array.Find(checkedType.GetInterfaces(), type => type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition)
            ?.GenericTypeArguments;
        return genericTypes is not null;
    }

    /// <summary>Calls the generic method with the argument, once for each type argument of the argument's matching interface.</summary>
    public static void AutoGenericInvoke<T>(T argument, Type argumentGenericDefinition, MethodInfo actionGenericMethod, object? invokerObject)
        where T : notnull
    {
        if (!ValidateGenericType(argumentGenericDefinition, argument.GetType(), out var types))
            return;

        foreach (var type in types)
            actionGenericMethod.MakeGenericMethod(type).Invoke(invokerObject, [argument]);
    }

    /// <summary>Makes <paramref name="actualValues"/> a copy of <paramref name="setValue"/>, reporting what comes and then what goes.</summary>
    public static void SortValues<T>(List<T> actualValues, IReadOnlyList<T> setValue, Action<T>? newProcedure = null, Action<T>? deleteProcedure = null)
    {
        foreach (var item in setValue.Where(item => !actualValues.Remove(item)))
            newProcedure?.Invoke(item);
        actualValues.ForEach(item => deleteProcedure?.Invoke(item));
        actualValues.Clear();
        actualValues.AddRange(setValue);
    }
}
