using System.Diagnostics;

namespace Pelko.Engine.Tests;

public sealed class StorageTests
{
    private sealed class Basket
    {
        public List<string> Items = [];
        public int Count = 3;
    }

    [Fact]
    public void A_killed_process_keeps_every_write_that_had_returned()
    {
        using var run = EngineDriver.Start();
        var reported = 0;

        run.Restart(whileClosed: () =>
        {
            using var writer = Process.Start(new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, run.DataFolder]) { RedirectStandardOutput = true })!;
            while (writer.StandardOutput.ReadLine() is { } line)
            {
                if ((reported = int.Parse(line)) == 1500)
                    writer.Kill();
            }

            writer.WaitForExit();
        });

        Assert.InRange(Preferences.GetInt("last"), Math.Max(reported, 1500), reported + 1);
        Assert.All(Enumerable.Range(1, reported), i => Assert.Equal(i, SaveStore.Load($"record {i}", 0)));
    }

    [Fact]
    public void A_store_that_is_not_a_database_is_kept_aside_and_begun_afresh()
    {
        using var run = EngineDriver.Start();
        Preferences.SetFloat("kept", 2.5f);
        var path = Path.Combine(run.DataFolder, Stores.SaveFileName);
        run.ExpectError("is not a readable database");

        run.Restart(whileClosed: () => File.WriteAllText(path, new string('x', 5000)));
        SaveStore.Save("new", 1);
        run.Restart();

        Assert.Equal(new string('x', 5000), File.ReadAllText(path + ".damaged-1"));
        Assert.Equal((1, 2.5f), (SaveStore.Load("new", 0), Preferences.GetFloat("kept")));
    }

    [Fact]
    public void An_unreadable_record_gives_its_default_and_costs_no_other()
    {
        using var run = EngineDriver.Start();
        SaveStore.Save("wrong shape", "text");
        SaveStore.Save("null list", new Dictionary<string, object?> { ["Items"] = null, ["Count"] = 9 });
        SaveStore.Save("sound", new Basket { Items = ["apple"] });
        run.ExpectError("is unreadable");

        Assert.Equal(3, SaveStore.Load("wrong shape", new Basket()).Count);
        Assert.Equal(3, SaveStore.Load("null list", new Basket()).Count);
        SaveStore.Load("sound", new Basket()).Items.Clear();
        Assert.Equal(["apple"], SaveStore.Load("sound", new Basket()).Items);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("a\\b")]
    public void A_file_name_cannot_leave_the_data_folder(string name)
    {
        using var run = EngineDriver.Start();
        run.ExpectError("is not a plain file name");

        Assert.False(DataFiles.WriteText(name, "text"));
    }
}
