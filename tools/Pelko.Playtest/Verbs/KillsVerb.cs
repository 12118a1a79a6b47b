using System.Diagnostics;
using System.Text.Json;
using Pelko.CurrencySystem;

namespace Pelko.Playtest;

/// <summary>
/// Kills a playing game at random moments. The victim reports what it owns at its start and after each purchase, ride and picture;
/// the next one, on the same data folder, must start with no less.
/// </summary>
internal static class KillsVerb
{
    public const string VictimVerb = "play-until-killed";

    private const int KillsPerFolder = 10;
    private const int LongestLifeMilliseconds = 2000;

    public static bool Run(int kills, int seed)
    {
        var random = new Random(seed);
        var reports = 0;
        for (var done = 0; done < kills; done += KillsPerFolder)
        {
            var folder = Directory.CreateTempSubdirectory("pelko-kills-");
            Keepsakes? promised = null;

            // The last life only shows what the last kill left.
            for (var life = 0; life <= Math.Min(KillsPerFolder, kills - done); life++)
            {
                var owned = LiveAndDie(folder.FullName, random);
                if (promised is not null && !owned[0].Includes(promised))
                    throw new PlaytestException($"A kill lost something: {promised} before, {owned[0]} after. The data is in {folder.FullName}");
                promised = owned[^1];
                reports += owned.Count - 1;
            }

            folder.Delete(recursive: true);
        }

        Console.WriteLine($"{kills} kills lost nothing of {reports} finished purchases, rides and pictures.");
        return true;
    }

    public static bool PlayUntilKilled(string folder, int seed)
    {
        RunOptions Configure(RunOptions options) => options with { DataFolder = folder, Seed = seed };
        using var game = File.Exists(Path.Combine(folder, Stores.SaveFileName)) ? GameDriver.Seeded(null, Configure) : GameDriver.AfterTutorial(Configure);

        // The driver's own folder is not used, and nobody would be left to remove it.
        Directory.Delete(game.DataFolder);
        var random = new Random(seed);
        Vector2 AnyPlace() => new Vector2(0.05f) + 0.9f * new Vector2(random.NextSingle(), random.NextSingle());
        Action[] activities =
        [
            game.BuyCrystals,
            () => game.WithCurrency(CurrencyType.Ticket, 1000f).RideTo(ShopType.DinoShop),
            () => game.Draw(random.Next(1, 6), AnyPlace(), AnyPlace()),
        ];
        while (true)
        {
            Console.WriteLine(JsonSerializer.Serialize(Keepsakes.Of(game)));
            game.BackToRoom();
            activities[random.Next(activities.Length)]();
            game.Visit(ScreenSystem.ScreenType.PlayRoom);
        }
    }

    private static List<Keepsakes> LiveAndDie(string folder, Random random)
    {
        string[] arguments = [typeof(KillsVerb).Assembly.Location, VictimVerb, folder, $"{random.Next()}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(random.Next(LongestLifeMilliseconds)) || first is null)
            throw new PlaytestException($"The game ended before it was killed. The data is in {folder}");

        victim.Kill();
        victim.WaitForExit();
        return [.. victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Prepend(first).Select(line => JsonSerializer.Deserialize<Keepsakes>(line)!)];
    }
}
