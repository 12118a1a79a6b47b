namespace Pelko.Engine.Tests;

/// <summary>The test assembly doubles as the process that the storage test kills: it writes without end and reports each write.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        GameLoop.Start(new() { DataFolder = args[0] });
        for (var i = 1; ; i++)
        {
            SaveStore.Save($"record {i}", i);
            Preferences.SetInt("last", i);
            Console.WriteLine(i);
        }
    }
}
