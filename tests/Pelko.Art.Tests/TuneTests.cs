/*
 * Runs short written tunes through a listener that records each pitch, rounded to whole hertz, and
 * its length instead of making real sound.
 */
using Pelko.Art.Audio;

namespace Pelko.Art.Tests;

public class TuneTests
{
    private readonly List<(int Hertz, float Seconds)> heard = [];

    [Fact]
    public void Notes_have_their_pitch_and_are_held_over_the_bar_line()
    {
        new Tune(0.5f).Play(Listen, "A4 - C#5+Bb3 . | . C4 - -");

        Assert.Equal([(440, 0.5f), (554, 1.5f), (233, 1.5f), (262, 0.5f)], heard);
    }

    [Fact]
    public void A_pattern_follows_the_chords_above_its_lowest_note()
    {
        new Tune(0.5f).Accompany(Listen, "Am F,G7", "3 7", lowest: "G3");

        // Am yields its third, C4, and F its third above F4, A4; only G7 has a seventh, F4, to
        // answer the 7.
        Assert.Equal([262, 440, 349], heard.Select(note => note.Hertz));
    }

    [Theory]
    [InlineData("C4 D4 | E4")]
    [InlineData("C4 H4")]
    public void A_slip_of_the_pen_is_refused(string notes) => Assert.Throws<FormatException>(() => new Tune(0.5f).Play(Listen, notes));

    private Sound Listen(float hertz, float seconds)
    {
        heard.Add(((int)MathF.Round(hertz), seconds));
        return new([1f]);
    }
}
