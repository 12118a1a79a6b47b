/*
 * Builds a data folder through play, keeps its files as bytes and its contents as Keepsakes, then
 * damages one record or file at a time and compares what is left. The test framework constructs
 * the class anew for each case, so no case inherits another's folder. Within a case RestartAfter
 * puts back the whole copy before each new damage, so losses do not add up.
 */
using Microsoft.Data.Sqlite;
using Pelko.CurrencySystem;
using Pelko.ScreenSystem;
using Pelko;

namespace Pelko.Tests;

/// <summary>A well-used data folder, with one thing in it damaged at a time.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly string[] StoreFiles = [Stores.SaveFileName, Stores.PreferencesFileName];

    private readonly GameDriver game = GameDriver.AfterTutorial();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Keepsakes keepsakes;

    public DamagedSaveTests()
    {
        game.BuyCrystals();
        game.WithCurrency(CurrencyType.Ticket, 500f).WithSoap("soap_berry").WithDiaper("diaper_dots").RideTo(ShopType.DinoShop);
        game.Draw(2, new(0.1f, 0.1f), new(0.9f, 0.1f));
        game.WithSavedSlime(default, "pink");
        game.Visit(ScreenType.PlayRoom);
        keepsakes = Keepsakes.Of(game);
        // The copy is made while the game is closed, after it has written its state and before the
        // next start can change it.
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.DataFolder), path => files[path] = File.ReadAllBytes(path)));
        Array.ForEach(["unreadable", "is not a readable database", "is damaged"], game.AllowError);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Stores.SaveFileName)]
    [InlineData(Stores.PreferencesFileName)]
    public void A_damaged_record_costs_only_itself(string store)
    {
        foreach (var key in (store == Stores.SaveFileName ? SaveStore.Keys : Preferences.Keys).ToList())
        {
            // The value is JSON that breaks off inside an array: the row can still be read, but
            // its content cannot be parsed.
            RestartAfter(() => Overwrite(store, key, "{\"cut\": [1, "));
            AssertLostAtMostOneKind(key);
        }
    }

    [Fact]
    public void A_damaged_file_costs_only_itself()
    {
        foreach (var path in files.Keys.Where(path => !path.EndsWith(Stores.SaveFileName)))
        {
            RestartAfter(() => File.WriteAllText(path, new string('?', 5000)));
            // A .sav file may take the coloured pixels with it and nothing else; losing one of the
            // other files, preferences included, must leave the keepsakes equal.
            Assert.Equal(path.EndsWith(".sav") ? keepsakes with { ColoredPixels = 0 } : keepsakes, Keepsakes.Of(game));
        }
    }

    private void RestartAfter(Action damage)
    {
        game.Restart(whileClosed: () =>
        {
            // Deleting first removes files that the last run added and the copy does not hold;
            // writing the copy back would leave those in place.
            Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
            damage();
        });
        // The damage may have wiped the answer to the age gate, which then stands between the
        // start and the playroom.
        if (game.CanTouch(game.Get<DateOfBirthView>().acceptBtn))
            game.PassAgeGate();
        game.Wait(1f);
        Assert.Equal(ScreenType.PlayRoom, game.CurrentScreen);
    }

    private void AssertLostAtMostOneKind(string key)
    {
        var now = Keepsakes.Of(game);
        // One record may feed one of these kinds or none. If garments and foods both differ, two
        // losses are counted and the test fails.
        bool[] losses = [now.Crystals != keepsakes.Crystals, now.Garments != keepsakes.Garments, now.Foods != keepsakes.Foods, now.ColoredPixels != keepsakes.ColoredPixels];
        Assert.True(losses.Count(isLost => isLost) <= 1, $"With \"{key}\" damaged, {keepsakes} became {now}.");
    }

    private void Overwrite(string store, string key, string value)
    {
        // Without pooling, disposing the connection really closes the file, so the game can open
        // it and the next round can delete it.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, store)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("UPDATE records SET value = $value WHERE key = $key", connection);
        command.Parameters.AddWithValue("$value", value);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }
}
