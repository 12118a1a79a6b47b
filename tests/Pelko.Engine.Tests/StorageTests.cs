/*
 * Exercises the save store and the preferences through restarts, a killed writer, a full disk and
 * damaged contents. Some tests run the engine here through EngineDriver and announce the errors
 * they provoke with ExpectError. The killed writer and the full-disk run instead start this same
 * assembly as a child process and follow it over its standard streams. CommandedRun keeps that
 * exchange in step, with one answer line read for each command line sent.
 */
using System.Diagnostics;

namespace Pelko.Engine.Tests;

public sealed class StorageTests
{
    private sealed class Basket
    {
        public List<string> Items = [];
        /// <summary>
        /// A 3 read back shows that the default was returned, since the damaged record below
        /// carries a 9.
        /// </summary>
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
                // Lines already in the pipe are still read after the kill, so the last number
                // reported can end above 1500.
                if ((reported = int.Parse(line)) == 1500)
                    writer.Kill();
            }

            writer.WaitForExit();
        });

        // The writer saves the record, then sets "last", then prints. A kill between the last two
        // steps leaves "last" one ahead, so with 1507 reported both 1507 and 1508 pass. The bound
        // of 1500 fails a writer that ended early.
        Assert.InRange(Preferences.GetInt("last"), Math.Max(reported, 1500), reported + 1);
        Assert.All(Enumerable.Range(1, reported), i => Assert.Equal(i, SaveStore.Load($"record {i}", 0)));
    }

    [SmallDiskFact]
    public void On_a_full_disk_every_write_is_kept_and_done_as_soon_as_there_is_room_again()
    {
        using var run = new CommandedRun();
        run.Ask("save apple 1");
        run.Ask("fill");
        foreach (var write in (string[])["save apple 2", "save pear 3", "prefer sound off", "save pear 4"])
            Assert.Equal("done", run.Ask(write));

        Assert.Equal(["2", "4", "off"], [run.Ask("save apple"), run.Ask("save pear"), run.Ask("prefer sound")]);
        // The files are read over a separate connection, so they still show apple at 1 while the
        // run itself already answers 2.
        Assert.Equal("save: apple=\"1\" | preferences: ", run.Ask("on-disk"));
        Assert.Contains("Progress cannot be saved just now", run.Ask("errors"));

        run.Ask("free");
        run.Ask("save plum 5");
        // The writes held back must arrive along with plum, and pear only with its later value.
        Assert.Equal("save: apple=\"2\" pear=\"4\" plum=\"5\" | preferences: sound=off", run.Ask("on-disk"));

        // A second fault lasts until the end of the run, which writes what is owed.
        foreach (var step in (string[])["fill", "save apple 6", "prefer sound on", "free", "restart"])
            run.Ask(step);
        Assert.Equal("save: apple=\"6\" pear=\"4\" plum=\"5\" | preferences: sound=on", run.Ask("on-disk"));
        // One error for each spell of full disk, not for each write: the first held up four
        // writes, the second two.
        Assert.Equal(2, run.Ask("errors").Split(" | ").Count(error => error.StartsWith("Progress cannot be saved just now")));
        Assert.DoesNotContain("could not be saved before the end", run.Ask("errors"));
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
        // This restart makes the fresh store prove itself from its file. The preferences live in a
        // file of their own, so "kept" must come through both restarts.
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
        // Clearing a loaded list must not reach the record, so the next load has to give the apple
        // again.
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

    /// <summary>A run in another process, on a small disk of its own, that follows the commands of the test assembly's program.</summary>
    internal sealed class CommandedRun : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        private readonly string folder = Directory.CreateTempSubdirectory("pelko-").FullName;
        private readonly Process process;

        public CommandedRun()
        {
            string[] command = SmallDisk.Around(folder, isFull: false, "dotnet", typeof(Program).Assembly.Location, "--commands", folder);
            process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        }

        public string Ask(string command)
        {
            process.StandardInput.WriteLine(command);
            var answer = process.StandardOutput.ReadLineAsync();
            // A closed output gives a null line, which fails in the same way as an answer that
            // takes too long.
            return answer.Wait(Patience) && answer.Result is { } line ? line : throw new PlaytestException($"No answer to \"{command}\".");
        }

        public void Dispose()
        {
            // The end of its input ends the child's command loop, which then stops the game loop.
            // The folder is deleted only after that, as the child has its stores there.
            process.StandardInput.Close();
            if (!process.WaitForExit(Patience))
                process.Kill();
            process.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
