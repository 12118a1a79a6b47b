/*
 * Checks room themes and the night loop by looking through the scene for audio sources that are
 * playing a clip of a given name.
 */
using Pelko.EnvironmentSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class MusicTests
{
    /// <summary>
    /// The negative position wraps round to half a second before the end of the old theme, where
    /// the new one may be shorter. Hence the expected position is taken modulo the new clip's
    /// length.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(-0.5f)]
    public void A_change_of_room_fades_the_theme_out_and_goes_on_at_the_same_position(float position)
    {
        using var game = GameDriver.AfterTutorial();
        var old = Playing("playroom_music").Single();
        old.Time = Mathf.Repeat(position, old.Clip!.Length);
        var left = old.Time;

        game.Get<ScreenManager>().SetScreen(ScreenType.KitchenRoom);

        var theme = Playing("kitchen_music").Single();
        Assert.Equal(left % theme.Clip!.Length, theme.Time, 0.01f);
        Assert.Equal(0.3f, game.WaitUntil(() => old.Volume == 0f), 0.05f);
        Assert.Equal(1f, theme.Volume);
    }

    [Fact]
    public void Night_reported_twice_has_one_loop_which_ends_at_dawn()
    {
        using var game = GameDriver.AfterTutorial();
        var environment = game.Get<EnvironmentManager>();

        environment.SetDayState(DayState.Night);
        environment.SetDayState(DayState.Night);
        Assert.Single(Playing("night_sounds"));

        environment.SetDayState(DayState.Day);
        // The loop is looked for only after one more step, which gives the stop time to take
        // effect.
        game.Step();
        Assert.Empty(Playing("night_sounds"));
    }

    private static List<AudioSource> Playing(string clip) => SceneManager.FindAll<AudioSource>().FindAll(source => source.IsPlaying && source.Clip?.Name == clip);
}
