namespace Pelko.Engine;

/// <summary>Finds the authored and the baked content from wherever the program was built to.</summary>
public static class ProjectFolders
{
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");
    public static string Baked => Path.Combine(Root, "artifacts", "baked");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }
}
