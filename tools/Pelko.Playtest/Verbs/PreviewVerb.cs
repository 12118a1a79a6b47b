/*
 * Resolves each comma-separated name to templates, baked models, pictures and sounds, and saves a
 * contact sheet for each kind found. Run starts an engine per name and writes the files, while
 * SheetsFor decides which preview class draws what. A name can yield several sheets, and one that
 * yields none makes the whole run fail, though the remaining names are still shown.
 */
using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>Shows whatever bears a name: a template or model, its clips, a picture, a sound, or a folder of any of them.</summary>
internal static class PreviewVerb
{
    public static bool Run(string names, string folder)
    {
        var allFound = true;
        foreach (var name in names.Split(','))
        {
            using var engine = EngineDriver.Start([.. PelkoGame.Options("").Assemblies]);
            // SheetsFor draws lazily, so the list is completed first: the file names depend on the
            // count. A lone sheet is saved as "dino.png", two as "dino-models.png" and
            // "dino-sounds.png".
            var sheets = SheetsFor(engine, name.Trim('/')).ToList();
            foreach (var (kind, sheet) in sheets)
                sheet.Save(Pictures.PathFor(folder, sheets.Count == 1 ? name : $"{name.Trim('/')}-{kind}"));
            if (sheets.Count == 0)
                Console.Error.WriteLine($"Nothing is named \"{name}\".");
            allFound &= sheets.Count > 0;
        }

        return allFound;
    }

    private static IEnumerable<(string Kind, ContactSheet Sheet)> SheetsFor(EngineDriver engine, string name)
    {
        // Only a name with exactly one colon asks for clips: "hero:walk+run" gives the template
        // hero and the words walk and run.
        if (name.Split(':') is [var template, var clips])
        {
            yield return ("clips", ClipPreview.Strips(engine, template, clips.Split('+')));
            yield break;
        }

        // A template of exactly this name wins; only without one is the name taken for a folder.
        var templates = Assets.TryLoad<SceneObject>(name) is null ? TemplatesUnder(name) : [name];
        var flat = templates.FindAll(CanvasPreview.Suits);
        if (flat.Count > 0)
            yield return ("ui", CanvasPreview.Sheet(engine, flat));
        if (templates.Except(flat).ToList() is { Count: > 0 } solid)
            yield return ("models", solid is [var one] ? ModelPreview.FromAllSides(engine, one) : ModelPreview.SideBySide(engine, solid));
        if (Baked("pictures", name, ".png") is { Count: > 0 } pictures)
            yield return ("pictures", PictureSheet(pictures));
        if (Baked("sounds", name, ".wav") is { Count: > 0 } sounds)
            yield return ("sounds", SoundPreview.Sheet(sounds));
    }

    /// <summary>
    /// Union drops a name that is both a recipe and a baked model, so it is shown once.
    /// </summary>
    private static List<string> TemplatesUnder(string folder) =>
    [
        .. Recipes.Names<TemplateAttribute>().Where(name => name.StartsWith(folder + "/") && !name.EndsWith('*'))
            .Union(Baked("models", folder, ".glb")).Order(),
    ];

    /// <summary>The baked file of that name, or all in the folder of that name; "." is every one.</summary>
    private static List<string> Baked(string kind, string name, string extension)
    {
        var root = Path.Combine(ProjectFolders.Baked, kind);
        var path = Path.Combine(root, name);
        // A file wins over a folder of the same name. Files in a folder are named relative to the
        // kind's root, without extension: "toys/car.wav" under sounds becomes "toys/car".
        return File.Exists(path + extension) ? [name] : !Directory.Exists(path) ? [] :
        [
            .. Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')).Order(),
        ];
    }

    private static ContactSheet PictureSheet(List<string> names)
    {
        const int Cell = 170;
        var first = Assets.Load<Texture>(names[0]);
        var sheet = names.Count == 1 ? new ContactSheet(Math.Max(first.Width, Cell), first.Height, 1) : new(Cell, Cell, columns: 9);
        names.ForEach(name => sheet.Add(name, Assets.Load<Texture>(name)));
        return sheet;
    }
}
