/*
 * Search and SearchMembers call each other to walk an object graph by its public fields, list
 * items and scene hierarchy, adding the path of each empty field to Found.
 */
using System.Collections;
using System.Reflection;

namespace Pelko.Tests;

/// <summary>Walks authored objects and lists every public field that must hold something and is empty.</summary>
internal sealed class EmptyReferences
{
    /// <summary>
    /// Compares by reference, so equal but separate objects are both searched, while a cycle of
    /// references still ends.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    public List<string> Found { get; } = [];
    public IEnumerable<object> Visited => visited;

    public void Search(object? value, string where)
    {
        if (value is null or string or Delegate or Mesh or Texture || value.GetType().IsPrimitive || !visited.Add(value))
            return;

        SearchMembers(value, value is SceneEntity ? $"{value} ({value.GetType().Name})" : where);
        // A reference to one component leads to its whole hierarchy: first up to the root, then
        // down to the components below it, inactive ones included.
        if (value is Component component)
            Search(component.Transform.Root.SceneObject, where);
        else if (value is SceneObject root)
            root.GetComponentsInChildren<Component>(includeInactive: true).ForEach(part => Search(part, where));
    }

    private void SearchMembers(object value, string where)
    {
        if (value is IEnumerable items)
        {
            // Of a dictionary entry only the value is searched. Its type is known only at run
            // time, hence the reflection.
            foreach (var item in items)
                Search(item?.GetType() is { Name: "KeyValuePair`2" } pair ? pair.GetProperty("Value")!.GetValue(item) : item, where + "[]");
            return;
        }

        foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var member = field.GetValue(value);
            // A null counts only where the field is declared non-nullable; a field marked with ?
            // may stay empty.
            if (member is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                Found.Add($"{where}.{field.Name}");
            Search(member, $"{where}.{field.Name}");
        }
    }
}
