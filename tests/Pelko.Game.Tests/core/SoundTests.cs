/*
 * Exercises SoundManager through its events, its volumes and the mixed samples, since no sound
 * needs to be heard. PlaySound and PlaySoundLoop return an id, by which later calls and
 * OnPlayingDone name that one sound.
 */
using Pelko.SoundSystem;

namespace Pelko.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Two_sounds_that_end_together_after_an_hour_both_end()
    {
        using var game = GameDriver.AfterTutorial();
        var (sounds, done) = (game.Get<SoundManager>(), new List<Guid?>());
        // One step takes the clock far from zero before the sounds start, so their end times are
        // large numbers.
        game.StepBy(3600f);
        sounds.OnPlayingDone += id => done.Add(id);

        Guid?[] both = [sounds.PlaySound(SoundId.duck), sounds.PlaySound(SoundId.duck)];
        game.WaitUntil(() => done.Contains(both[1]));

        Assert.Equal(both, done.Intersect(both));
    }

    [Fact]
    public void Fades_run_at_time_scale_zero_also_with_no_length_and_can_be_stopped()
    {
        using var game = GameDriver.AfterTutorial();
        var (sounds, completions) = (game.Get<SoundManager>(), 0);
        var (instant, stopped) = (sounds.PlaySoundLoop(SoundId.powder)!.Value, sounds.PlaySoundLoop(SoundId.powder)!.Value);
        Time.TimeScale = 0f;

        sounds.FadeOut(instant, 0f, () => completions++);
        var fade = sounds.FadeOut(stopped, 1f, () => completions++)!.Value;
        game.Wait(0.5f);
        sounds.StopFade(fade);
        // The fade was stopped halfway through its second, so the volume must stay near 0.5 and
        // its completion must never come. The one completion counted belongs to the fade of no
        // length.
        game.Wait(1f);

        Assert.Equal((0f, 1), (sounds.GetVolume(instant), completions));
        Assert.Equal(0.5f, sounds.GetVolume(stopped), 0.05f);
    }

    [Fact]
    public void A_limited_sound_waits_for_the_delay_of_its_last_play()
    {
        using var game = GameDriver.AfterTutorial();
        // Plays are asked for at 0, 1.5 and 2.5 seconds with a delay of 2. The second is refused,
        // and the third is allowed because the delay runs from the last sound played, not from the
        // last attempt.
        foreach (var pause in (float[])[1.5f, 1f, 0f])
        {
            game.Get<SoundManager>().PlayOneShotLimited(SoundId.duck, 2f);
            game.Wait(pause);
        }

        Assert.Equal(2, game.Sounds.Count(name => name == "duck"));
    }

    [Fact]
    public void Switching_sounds_off_silences_the_mix()
    {
        using var game = GameDriver.AfterTutorial();
        var (sounds, mix) = (game.Get<SoundManager>(), new float[4000]);
        sounds.SetMusicEnabled(false);
        sounds.PlaySoundLoop(SoundId.shower_head);
        AudioOutput.Mix(mix);
        Assert.Contains(mix, sample => MathF.Abs(sample) > 0.01f);

        sounds.SetSoundEnabled(false);
        AudioOutput.Mix(mix);
        // Mixes over the same buffer again, so only the second stretch after switching off has to
        // be silent.
        AudioOutput.Mix(mix);

        Assert.All(mix, sample => Assert.Equal(0f, sample));
    }
}
