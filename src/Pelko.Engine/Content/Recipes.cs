/*
 * Finds, by reflection, the static methods marked with a recipe attribute and the concrete classes
 * of the scanned assemblies, and serves them by name. Scan fills both tables, which start empty,
 * so lookups find nothing before it has run. Find then matches the exact attribute type and name,
 * and its callers turn the method into a delegate whose signature must fit the method's.
 */
using System.Reflection;

namespace Pelko.Engine;

/// <summary>The scenes, templates and assets that the run's assemblies describe in code, and the classes that content may name.</summary>
public static class Recipes
{
    private static Assembly[] scanned = [];
    private static Dictionary<(Type Kind, string Name), MethodInfo> methods = [];
    private static ILookup<string, Type> classes = Array.Empty<Type>().ToLookup(type => type.Name);

    public static IEnumerable<string> Names<TKind>()
        where TKind : RecipeAttribute => methods.Keys.Where(key => key.Kind == typeof(TKind)).Select(key => key.Name);

    /// <summary>The scene's objects under one holder, outside every loaded scene.</summary>
    public static SceneObject BuildScene(string name)
    {
        var holder = new SceneObject(name, isTemplate: false);
        Find<SceneAttribute>(name)!.CreateDelegate<Action<SceneObject>>()(holder);
        return holder;
    }

    internal static void Scan(IEnumerable<Assembly> assemblies)
    {
        Assembly[] all = [typeof(Recipes).Assembly, .. assemblies];
        // The same assemblies in the same order keep the existing tables, sparing a second pass
        // over every type.
        if (all.SequenceEqual(scanned))
            return;

        var types = all.SelectMany(assembly => assembly.GetTypes()).ToList();
        classes = types.Where(type => !type.IsAbstract).ToLookup(type => type.Name);
        // Two methods sharing a kind and a name make ToDictionary throw, so that pair must be
        // unique.
        methods = (from type in types
                   from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                   from recipe in method.GetCustomAttributes<RecipeAttribute>()
                   select ((recipe.GetType(), recipe.Name), method)).ToDictionary();
        // Set last, so a scan that throws is tried again on the next call.
        scanned = all;
    }

    /// <summary>
    /// Classes in different namespaces may share a short name; the base type picks among them.
    /// </summary>
    internal static Type? FindClass(string name, Type baseType) => classes[name].FirstOrDefault(baseType.IsAssignableFrom);

    internal static bool HasScene(string name) => Find<SceneAttribute>(name) is not null;

    internal static Func<Asset>? FindAsset(string name) => Find<AssetAttribute>(name)?.CreateDelegate<Func<Asset>>();

    internal static Action<SceneObject>? FindTemplate(string name)
    {
        if (Find<TemplateAttribute>(name) is { } single)
            return single.CreateDelegate<Action<SceneObject>>();

        var idStart = name.LastIndexOf('/') + 1;
        var family = Find<TemplateAttribute>(name[..idStart] + "*")?.CreateDelegate<Action<SceneObject, string>>();
        return family is null ? null : root => family(root, name[idStart..]);
    }

    private static MethodInfo? Find<TKind>(string name) => methods.GetValueOrDefault((typeof(TKind), name));
}
