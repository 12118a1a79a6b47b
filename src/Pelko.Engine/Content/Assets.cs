namespace Pelko.Engine;

/// <summary>
/// Loads content by name, once for each run. A name is a path with "/" and no extension: of a JSON file under the content
/// folder, of a baked picture, sound or model under its own folder, or as given in a recipe's attribute.
/// Asking for a scene object or a component gives a template; a model serves as one when no recipe has its name.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<(Type Kind, string Name), object> Cache = [];

    static Assets() => Application.ResetAfterEachRun(() =>
    {
        foreach (var texture in Cache.Values.OfType<Texture>())
            texture.Destroy();
        Cache.Clear();
    });

    public static T Load<T>(string name)
        where T : class => (T)Load(typeof(T), name);

    public static object Load(Type type, string name) =>
        TryLoad(type, name) ?? throw new ContentException($"There is no {type.Name} named \"{name}\".");

    /// <summary>Null when there is nothing of that name and class. A file that is there but wrong still throws.</summary>
    public static T? TryLoad<T>(string name)
        where T : class => (T?)TryLoad(typeof(T), name);

    /// <summary>Every data asset of the class in a content folder and below it, in order of name.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : DataAsset => [.. DataAssetNames(folder).Select(TryLoad<DataAsset>).OfType<T>()];

    public static IEnumerable<string> DataAssetNames(string folder = "")
    {
        var root = Application.Options.ContentFolder;
        var path = Path.Combine(root, folder);
        return !Directory.Exists(path) ? [] : Directory.EnumerateFiles(path, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The text of a content file, named with its extension; null when there is none.</summary>
    public static string? TryLoadText(string fileName) => ExistingFile(Application.Options.ContentFolder, fileName) is { } path ? File.ReadAllText(path) : null;

    internal static void Open(RunOptions options) => Recipes.Scan(options.Assemblies);

    internal static string? BakedFile(string folder, string fileName) => ExistingFile(Path.Combine(Application.Options.BakedFolder, folder), fileName);

    private static object? TryLoad(Type type, string name)
    {
        if (!typeof(Asset).IsAssignableFrom(type))
        {
            var template = (SceneObject?)Cached(typeof(SceneObject), name, BuildTemplate);
            return type == typeof(SceneObject) ? template : template?.Components.Find(type.IsInstanceOfType);
        }

        var asset = Cached(typeof(Asset), name, static name => Recipes.FindAsset(name)?.Invoke()) is { } made && type.IsInstanceOfType(made)
            ? made
            : LoadFile(type, name);
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    private static object? LoadFile(Type type, string name)
    {
        if (type == typeof(Texture))
            return Cached(type, name, Texture.TryLoad);
        if (type == typeof(Sprite))
            return Cached(type, name, Sprite.TryLoad);
        if (type == typeof(AudioClip))
            return Cached(type, name, AudioClip.TryLoad);
        if (type == typeof(Model))
            return Cached(type, name, Model.TryLoad);

        return Cache.GetValueOrDefault((typeof(DataAsset), name)) ?? ReadDataAsset(type, name);
    }

    private static object? Cached(Type kind, string name, Func<string, object?> load)
    {
        if (Cache.TryGetValue((kind, name), out var known))
            return known;
        if (load(name) is not { } loaded)
            return null;

        (loaded as Asset)?.Name = ShortName(name);
        return Cache[(kind, name)] = loaded;
    }

    private static SceneObject? BuildTemplate(string name)
    {
        if ((Recipes.FindTemplate(name) ?? ModelRecipe(name)) is not { } recipe)
            return null;

        var root = new SceneObject(ShortName(name), isTemplate: true) { Recipe = recipe };
        recipe(root);
        return root;
    }

    private static Action<SceneObject>? ModelRecipe(string name) => TryLoad<Model>(name) is { } model ? root => model.Build(root) : null;

    private static DataAsset? ReadDataAsset(Type expected, string name)
    {
        if (TryLoadText(name + ".json") is not { } json)
            return null;

        try
        {
            // Cached before it is filled, so that data assets may refer to each other.
            return ContentReader.ReadAsset(json, name, expected, blank => Cache[(typeof(DataAsset), name)] = blank);
        }
        catch
        {
            Cache.Remove((typeof(DataAsset), name));
            throw;
        }
    }

    private static string ShortName(string name) => name[(name.LastIndexOf('/') + 1)..];

    private static string? ExistingFile(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        return !fileName.Contains("..") && !Path.IsPathRooted(fileName) && File.Exists(path) ? path : null;
    }
}
