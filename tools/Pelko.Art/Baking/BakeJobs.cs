/*
 * Turns marked static methods and SVG drawings into the jobs that a Baker runs. Each job pairs a
 * name and a code fingerprint with a delegate, which makes the artwork only when the job is baked.
 * FromRecipes is lazy: its reflection, fingerprinting and listing of variants happen as the caller
 * enumerates, and again on a second pass.
 */
using System.Reflection;

namespace Pelko.Art;

/// <summary>Finds what there is to bake.</summary>
public static class BakeJobs
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<BakeJob> FromRecipes(IEnumerable<Type> types) =>
        types.SelectMany(type => type.GetMethods(StaticMethods)).Where(method => method.IsDefined(typeof(BakeAttribute))).SelectMany(JobsOf);

    /// <summary>Every SVG file under pictures/, but for those whose name begins with "_", which only other pictures use.</summary>
    public static IEnumerable<BakeJob> FromDrawings(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "pictures");
        if (!Directory.Exists(folder))
            return [];

        // One fingerprint serves all drawings; they differ by file, whose hash ReadText records
        // when the job runs.
        var code = CodeFingerprint.Of(((Delegate)Picture.Svg).Method);
        return
            from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            where !Path.GetFileName(file).StartsWith('_')
            let name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
            let path = $"pictures/{name}.svg"
            select new BakeJob(name, path, code, files => Picture.Svg(files.ReadText(path)));
    }

    private static IEnumerable<BakeJob> JobsOf(MethodInfo recipe)
    {
        var name = recipe.GetCustomAttribute<BakeAttribute>()!.Name;
        var source = $"{recipe.DeclaringType!.Name}.{recipe.Name}";
        var code = CodeFingerprint.Of(recipe);
        if (typeof(IArtwork).IsAssignableFrom(recipe.ReturnType))
            return [new(name, source, code, _ => Call<IArtwork>(recipe))];

        try
        {
            // Only a call to the recipe reveals its variants' names, so it runs now, while each
            // Make waits. With an empty recipe name, "/ball" becomes "ball".
            return [.. Call<IEnumerable<Variant>>(recipe)
                .Select(variant => new BakeJob($"{name}/{variant.Name}".TrimStart('/'), source, code, _ => variant.Make()))];
        }
        catch (Exception fault)
        {
            // Throwing here would end the listing for all recipes; a job that throws is logged as
            // one failure.
            return [new(name, source, code, _ => throw new InvalidOperationException($"Its variants cannot be listed: {fault.Message}", fault))];
        }
    }

    private static T Call<T>(MethodInfo recipe) => (T)recipe.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
