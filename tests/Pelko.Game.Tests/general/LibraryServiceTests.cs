/*
 * Checks the library services that start by themselves and the data they store between runs:
 * version, experiment group, log window and saved records. Cases about stored data write or damage
 * a preference, then restart the game or create the record again to force a new read. Faulty and
 * Sound exist to be found in this assembly by CreateInstances, one failing and one launching.
 */
using Module.ABTest;
using Module.General.VersionHandler;

namespace Pelko.Tests;

public sealed class LibraryServiceTests
{
    private const string Experiment = "Needs Timers Experiment";

    private sealed class Faulty : SelfInstancingMono
    {
        protected override void Initialize() => throw new InvalidOperationException("cannot start");
    }

    private sealed class Sound : MonoSingleton<Sound>
    {
        public int LaunchFrame { get; private set; }

        /// <summary>
        /// Stays 0 if the launch never happens, which the check for frame 1 would notice.
        /// </summary>
        protected override void OnLaunch() => LaunchFrame = Time.FrameCount;
    }

    [Fact]
    public void The_first_run_stores_the_version_and_a_group_that_a_restart_keeps()
    {
        using var game = GameDriver.AfterTutorial();
        var group = ABTest.GetAssignedGroup(Experiment);
        Assert.Equal(VersionComparisonResult.Upgrade, VersionHandler.VersionComparisonResult);
        Assert.Equal(Application.Version, Preferences.GetString("Pelko_VERSION"));
        Assert.True(ABTest.TryGetTestParameters<TestGroupParameters>(Experiment, out _));

        // Each restart uses another seed, so a group drawn anew would probably change; staying the
        // same shows that it comes from storage.
        for (var seed = 2; seed < 6; seed++)
        {
            game.Options = game.Options with { Seed = seed };
            game.Restart();
            Assert.Equal((group, VersionComparisonResult.Same), (ABTest.GetAssignedGroup(Experiment), VersionHandler.VersionComparisonResult));
        }
    }

    [Fact]
    public void A_damaged_stored_version_counts_as_a_fresh_installation()
    {
        using var game = GameDriver.AfterTutorial();
        // Two parts instead of three make the stored version unreadable.
        Preferences.SetString("Pelko_VERSION", "1.2");
        game.ExpectError("Pelko_VERSION");

        game.Restart();

        // The last version falls back to 0 and the damaged text is replaced by the current
        // version.
        Assert.Equal((0, Application.Version), (VersionHandler.LastVersionNumber, Preferences.GetString("Pelko_VERSION")));
    }

    /// <summary>
    /// The parts are padded to three digits and joined as text, not added up: 1.1000.0 gives 1,
    /// 1000, 000 and so 11000000. A fourth part is dropped, and one that isn't a number counts as
    /// 000.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1002003)]
    [InlineData("2.0.15.7", 2000015)]
    [InlineData("1.2.x", 1002000)]
    [InlineData("1.1000.0", 11000000)]
    public void A_version_is_three_parts_of_three_digits(string version, int number) => Assert.Equal(number, VersionHandler.AppVersionToInt(version));

    [Fact]
    public void A_service_that_fails_is_listed_in_a_window_and_the_others_still_launch()
    {
        // Naming this assembly makes the nested services above available to CreateInstances.
        using var run = EngineDriver.Start(typeof(LibraryServiceTests).Assembly);

        SelfInstancingMono.CreateInstances();
        run.Step(2);

        Assert.Equal(1, Sound.Instance.LaunchFrame);
        Assert.Contains("cannot start", SceneManager.Find<GUILogs>()!.messages.Single());
    }

    [Fact]
    public void The_log_window_breaks_long_lines()
    {
        var (size, length) = GUILogs.Measure(1080, 1920);

        Assert.Equal((39, 54), (size, length));
        // 54 + 55 + 55 + 36 is 200, so no character is lost; the first line is one shorter than
        // the full ones after it.
        Assert.Equal([54, 55, 55, 36], GUILogs.BreakLines(new string('x', 200), length).Split(" \n").Select(line => line.Length));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "$type": "System.Diagnostics.Process", "health": 9 }""")]
    public void A_damaged_or_foreign_record_is_logged_and_gives_the_defaults(string stored)
    {
        using var run = EngineDriver.Start();
        new ExampleData().Health = 5;
        // A second instance reads the 5 back, so the setter must have stored it at once.
        Assert.Equal(5, new ExampleData().Health);
        Assert.Contains("\"$type\"", Preferences.GetString("TestKey"));
        run.ExpectError("TestKey");

        Preferences.SetString("TestKey", stored);

        // The second row is valid JSON but names a foreign type, so its health of 9 must not be
        // taken over.
        Assert.Equal(0, new ExampleData().Health);
    }
}
