/*
 * Turns the program's arguments into the options for a run: it starts from the game's options for
 * the default data folder and overrides one setting for each option it recognises. The first
 * argument that makes no sense ends the parsing with null and a sentence about it.
 */
using Pelko.Scenes;

namespace Pelko.Desktop;

internal static class CommandLine
{
    public const string Usage = """
        Usage: ./run.sh [--data-dir DIR] [--dev] [--offline]
          --data-dir DIR  keep the saved game in DIR instead of the user's data folder
          --dev           add the developer panel
          --offline       leave ads and the store unavailable
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it a missing
    /// folder would yield no path to build on.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelko");

    /// <summary>Null, with the reason, when the arguments make no sense.</summary>
    public static RunOptions? Parse(string[] arguments, out string problem)
    {
        var options = PelkoGame.Options(DefaultDataFolder);
        for (var i = 0; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--dev":
                    options = options with { IsDeveloperMode = true };
                    break;
                case "--offline":
                    options = options with { IsOffline = true };
                    break;
                // With "--data-dir --dev" the guard fails, so the default case asks for a folder.
                // Otherwise ++i steps over the value.
                case "--data-dir" when i + 1 < arguments.Length && !arguments[i + 1].StartsWith("--"):
                    options = options with { DataFolder = arguments[++i] };
                    break;
                default:
                    problem = arguments[i] == "--data-dir" ? "--data-dir needs a folder." : $"Unknown option \"{arguments[i]}\".";
                    return null;
            }
        }

        problem = "";
        return options;
    }
}
