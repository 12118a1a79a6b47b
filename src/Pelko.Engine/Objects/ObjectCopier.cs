/*
 * Makes the copies behind Instantiate. Copy runs the source's recipe again if it has one;
 * otherwise a new ObjectCopier works in two passes. CopyStructure first creates the objects and
 * components and notes each pair in copies, then CopyMembers fills the components in. The order
 * matters: a component may refer to one that comes later in the branch, and CopyValue can redirect
 * that only once the pair is known. An instance serves a single copy, while the member lists in
 * MembersByType are shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelko.Engine;

/// <summary>
/// Copies a branch of objects. A template is built afresh by its recipe. Anything else is copied member by member:
/// public fields and settable properties, with references into the branch redirected to the copy. Listeners are not copied.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, (Func<object, object?> Get, Action<object, object?> Set)[]> MembersByType = new();

    /// <summary>
    /// Compares by reference, so two records with equal contents keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneEntity Copy(SceneEntity original)
    {
        var source = original.Owner;
        var copy = source.Recipe is { } recipe ? Rebuild(source.Name, recipe) : new ObjectCopier().CopyBranch(source);
        // The counterpart is found by position, so a recipe must add its components in the same
        // order each time.
        return original is Component component ? copy.Components[source.Components.IndexOf(component)] : copy;
    }

    private static SceneObject Rebuild(string name, Action<SceneObject> recipe)
    {
        // Only the name is taken from the source; the recipe supplies the rest.
        var root = new SceneObject(name, isTemplate: false);
        recipe(root);
        return root;
    }

    private SceneObject CopyBranch(SceneObject source)
    {
        var root = CopyStructure(source);
        foreach (var component in source.GetComponentsInChildren<Component>(includeInactive: true))
        {
            // CopyStructure has already given the transforms their values.
            if (component is not Transform)
                CopyMembers(component, copies[component]);
        }

        return root;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, isTemplate: false) { Layer = source.Layer, Tag = source.Tag };
        copy.SetActive(source.ActiveSelf);
        var from = source.Transform;
        var to = from is RectTransform ? copy.MakeRect() : copy.Transform;
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        // Setting LocalPosition above carries the depth over, but it derives AnchoredPosition from
        // default anchors and without a parent. The true value is therefore written here, after
        // the anchors.
        if (from is RectTransform a && to is RectTransform b)
            (b.AnchorMin, b.AnchorMax, b.Pivot, b.SizeDelta, b.AnchoredPosition) = (a.AnchorMin, a.AnchorMax, a.Pivot, a.SizeDelta, a.AnchoredPosition);

        copies[source] = copy;
        // The transform is among the components, so it is paired with the one the copy already has
        // instead of being added again.
        foreach (var component in source.Components)
            copies[component] = component == from ? to : copy.AddComponent(component.GetType());
        // The local pose is already copied, so attaching must not recompute it.
        foreach (var child in from.Children)
            CopyStructure(child.SceneObject).Transform.SetParent(to, keepWorldPose: false);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in CopiedMembers(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
    }

    private object? CopyValue(object? value)
    {
        // These are shared with the original or cannot change, so the value itself will do.
        if (value is null or string or Asset or Delegate || value.GetType().IsPrimitive || value is Enum)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        switch (value)
        {
            // An entity inside the branch was found in copies above; one outside it stays the same
            // object for both.
            case SceneEntity:
                return value;
            // Clone keeps the element type and length, and then the items are replaced one by one.
            // Arrays of higher rank fall through to the default and are shared.
            case Array { Rank: 1 } array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(CopyValue(array.GetValue(i)), i);
                return items;
            case IList list when TryCreate(value) is IList listCopy:
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;
            case IDictionary map when TryCreate(value) is IDictionary mapCopy:
                foreach (DictionaryEntry entry in map)
                    mapCopy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                return mapCopy;
            case ValueType:
                // Makes a new box, so that setting fields leaves the original value alone. Private
                // fields are included because a struct may keep its references there.
                var boxed = RuntimeHelpers.GetObjectValue(value);
                foreach (var field in value.GetType().GetFields(Public | BindingFlags.NonPublic))
                    field.SetValue(boxed, CopyValue(field.GetValue(value)));
                return boxed;
            case not IEnumerable when TryCreate(value) is { } record:
                // Noted before its members are copied, so that a record that leads back to itself
                // ends here, and two references to one record still share one copy. Arrays, lists
                // and maps are not noted: each reference to them gets its own copy.
                copies[value] = record;
                CopyMembers(value, record);
                return record;
            default:
                return value;
        }
    }

    /// <summary>
    /// Gives null for a type without a public parameterless constructor; CopyValue then shares such
    /// a class instance instead of copying it.
    /// </summary>
    private static object? TryCreate(object like) => like.GetType().GetConstructor([])?.Invoke(null);

    /// <summary>Asking a type for its members is slow, and copies of the same types are made in bursts, such as a batch of flying coins.</summary>
    private static (Func<object, object?> Get, Action<object, object?> Set)[] CopiedMembers(Type type) => MembersByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Public).Where(static field => !field.FieldType.IsSubclassOf(typeof(Delegate)))
            .Select(static field => ((Func<object, object?>)field.GetValue, (Action<object, object?>)field.SetValue)),
        .. type.GetProperties(Public)
            .Where(static property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
                && !property.PropertyType.IsSubclassOf(typeof(Delegate)) && !property.IsDefined(typeof(NotCopiedAttribute)))
            .Select(static property => ((Func<object, object?>)property.GetValue, (Action<object, object?>)property.SetValue)),
    ]);
}
