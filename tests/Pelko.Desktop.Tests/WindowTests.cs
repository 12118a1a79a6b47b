/*
 * Runs the game, or the small Probe program, as a separate process on a private display and judges
 * it from outside: by printed lines, pixels, exit codes, error lines and the files in its data
 * folder. xUnit makes a new instance for each test, so each has its own display and data folder.
 * Start launches a process with DISPLAY set to that display, and WaitFor polls for whatever the
 * process does in its own time.
 */
using Pelko.Scenes;

namespace Pelko.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The assembly that holds WindowHost is itself the program that dotnet is told to run.
    /// </summary>
    private static readonly string Game = typeof(WindowHost).Assembly.Location;

    private readonly VirtualDisplay display = new();

    /// <summary>
    /// Lies inside the display's folder, so disposing the display removes it too.
    /// </summary>
    private string DataFolder => Path.Combine(display.Folder, "data");

    public void Dispose() => display.Dispose();

    [Fact]
    public void The_window_passes_on_clicks_keys_minimising_and_closing()
    {
        using var probe = Start([typeof(Probe).Assembly.Location, DataFolder]);
        // Printed in the first frame, so the loop is running before any input is sent.
        Assert.Equal("started", probe.ReadLine());
        var window = display.FindWindow();

        // The screen is then 360 x 640, between bars of 220.
        display.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} 800 640");
        // The left edge is at 220 and the right one at 220 + 360 = 580, so the points lie five
        // pixels to either side of the left edge and five beyond the right one.
        WaitFor(() => display.PixelAt(215, 300) == Palette.Plum && display.PixelAt(225, 300) == Color.Red && display.PixelAt(585, 300) == Palette.Plum);

        // The window is at 0, 0, so these are also window coordinates. At three units to the
        // pixel, with y counted upwards, they become (310 - 220) * 3 = 270 and (640 - 480) * 3 =
        // 480.
        display.Xdotool("mousemove 310 480 click 1");
        Assert.Equal("pressed 270 480", probe.ReadLine());
        // Probe prints on the press but turns green on the release, so this covers the other half
        // of the click.
        WaitFor(() => display.PixelAt(400, 300) == Color.Green);

        // With no window manager nobody hands out the focus, and the key needs a focused window to
        // go to.
        display.Xdotool($"windowfocus --sync {window} key Escape");
        Assert.Equal("escape", probe.ReadLine());

        display.SetMinimised(window, true);
        Assert.Equal("paused", probe.ReadLine());
        display.SetMinimised(window, false);
        Assert.Equal("resumed", probe.ReadLine());

        display.PressCloseButton(window);
        Assert.Equal("quit", probe.ReadLine());
        Assert.Equal(0, probe.WaitForExit());
    }

    [Fact]
    public void The_game_opens_in_the_middle_of_the_monitor_draws_and_closes_without_a_word()
    {
        using var game = Start([Game, "--data-dir", DataFolder]);
        var window = display.FindWindow();
        WaitFor(() => display.PixelAt(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2) != Color.Black);
        // The window is smaller than the display, so a centred one leaves the last row black.
        Assert.Equal(Color.Black, display.PixelAt(VirtualDisplay.Width / 2, VirtualDisplay.Height - 1));

        display.PressCloseButton(window);

        // Where there is no sound device, as on a build machine, this also shows that the game plays on silently without a word.
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Path.Combine(DataFolder, Stores.SaveFileName)));
    }

    /// <summary>
    /// Each string is split at its spaces: the second row is an option without its value, the third
    /// an option with one. /dev/null is a device, so no folder can be made below it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Usage:")]
    [InlineData("--data-dir", "Usage:")]
    [InlineData("--data-dir /dev/null/pelko", "cannot be written")]
    public void Bad_options_are_explained(string arguments, string explanation)
    {
        using var game = Start([Game, .. arguments.Split(' ')]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains(explanation));
    }

    [SmallDiskFact]
    public void A_full_disk_is_explained_in_one_line()
    {
        // The helper returns a whole command line, program first. Start would put dotnet in front
        // of it, so the process is made directly.
        string[] command = SmallDisk.Around(DataFolder, isFull: true, "dotnet", Game, "--data-dir", DataFolder);
        using var game = new ChildProcess(command[0], command[1..], ("DISPLAY", display.Name));

        Assert.Equal(ExitCode.Failure, game.WaitForExit());
        Assert.Equal($"The data folder \"{DataFolder}\" cannot be written because the disk is full.", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_second_start_on_a_data_folder_in_use_is_refused_until_the_first_game_has_gone_even_by_a_kill()
    {
        using (var game = Start([Game, "--data-dir", DataFolder]))
        {
            // Waits for the first window. Without this the two games would race for the folder,
            // and either could be the one refused.
            display.FindWindow();
            using var second = Start([Game, "--data-dir", DataFolder]);

            Assert.Equal(ExitCode.Failure, second.WaitForExit());
            Assert.Equal($"Pelko is already running with the data folder \"{DataFolder}\".", Assert.Single(second.Errors));
        }

        // Disposal killed the first game, which left its lock file behind.
        WaitFor(() => !display.HasVisibleWindow());
        using var third = Start([Game, "--data-dir", DataFolder]);
        display.PressCloseButton(display.FindWindow());
        Assert.Equal(0, third.WaitForExit());
        Assert.Empty(third.Errors);
    }

    [Fact]
    public void A_start_that_is_refused_touches_nothing_in_the_folder()
    {
        Directory.CreateDirectory(DataFolder);
        foreach (var name in (string[])[Stores.SaveFileName, Stores.PreferencesFileName])
            File.WriteAllText(Path.Combine(DataFolder, name), "not a database, so a start would keep it aside");
        // This test process holds the claim, so the game meets an owner in another process.
        using var claim = Stores.Claim(DataFolder, "Pelko", out _);
        // Taken after the claim, so that whatever the claim itself leaves in the folder is in both
        // snapshots.
        var before = Snapshot();

        using var game = Start([Game, "--data-dir", DataFolder]);

        Assert.Equal(ExitCode.Failure, game.WaitForExit());
        Assert.Equal(before, Snapshot());

        // The write time reveals a file rewritten at the same length. Sorting is needed because
        // GetFiles promises no order.
        string Snapshot() => string.Join('\n', new DirectoryInfo(DataFolder).GetFiles().OrderBy(file => file.Name).Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"));
    }

    /// <summary>
    /// The first row takes the display away; the second makes Mesa report an OpenGL version below
    /// the one needed. Both must end in the same single line.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void Without_a_display_or_a_fit_driver_there_is_one_clear_line(string variable, string? value)
    {
        using var game = Start([Game, "--data-dir", DataFolder], (variable, value));

        Assert.Equal(ExitCode.Failure, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Errors));
    }

    /// <summary>
    /// SpinUntil returns false when the time runs out, which fails the test instead of hanging it.
    /// </summary>
    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), "The picture never came.");

    private ChildProcess Start(string[] arguments, params (string, string?)[] environment) =>
        new("dotnet", arguments, [("DISPLAY", display.Name), .. environment]);
}
