using System.Security.Cryptography;

namespace Pelko.Art;

/// <summary>A job's only way to the disk, so that the baker knows what it depends on and what it made. Paths use "/".</summary>
public sealed class BakeFiles(string contentFolder, string bakedFolder)
{
    internal Dictionary<string, string> Inputs { get; } = [];
    internal List<string> Outputs { get; } = [];

    /// <summary>Reads a file under the content folder.</summary>
    public string ReadText(string path)
    {
        var file = Path.Combine(contentFolder, path);
        Inputs[path] = HashOf(file);
        return File.ReadAllText(file);
    }

    /// <summary>Writes a file under the baked folder, such as "models/ball.glb". A running game never sees half of it.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Combine(bakedFolder, path);
        var partial = $"{file}.{Environment.CurrentManagedThreadId}.partial";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, file, overwrite: true);
        Outputs.Add(path);
    }

    internal static string HashOf(string file) => File.Exists(file) ? Convert.ToBase64String(SHA256.HashData(File.ReadAllBytes(file))) : "";
}
