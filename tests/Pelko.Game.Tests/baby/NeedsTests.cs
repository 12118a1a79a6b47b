/*
 * Checks how the baby's needs decay, are saved, caught up after an absence and reported. The tests
 * set needs through the game driver, move time by a restart, a pause or the clock, and compare the
 * values and events of the needs manager.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using static Pelko.NeedsSystem.NeedType;

namespace Pelko.Tests;

public sealed class NeedsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private NeedsManager Needs => game.Get<NeedsManager>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Satiety starts at 1 and four hours halve it. A clock four hours back leaves it at 1, and
    /// after 12.01 hours it is empty and the baby is found asleep in bed.
    /// </summary>
    [Theory]
    [InlineData(4, 0.5f, false)]
    [InlineData(-4, 1f, false)]
    [InlineData(12.01, 0f, true)]
    public void Time_away_is_caught_up_and_a_clock_set_back_loses_nothing(double hours, float satiety, bool isAsleep)
    {
        game.Restart(away: TimeSpan.FromHours(hours));

        Assert.Equal(satiety, game.Need(Satiety), 2);
        Assert.Equal((isAsleep, isAsleep ? ScreenType.Bed : ScreenType.PlayRoom), (game.Baby.IsSleep, game.CurrentScreen));
        Assert.Equal(isAsleep ? 0.3f : 0f, Needs.WakefulnessRestoredOnLoad, 2);
    }

    [Fact]
    public void A_baby_that_has_slept_enough_while_the_game_was_closed_wakes_by_itself()
    {
        // The baby is still asleep just after loading; it wakes once the running game has handled
        // the restored wakefulness.
        game.Restart(away: TimeSpan.FromHours(13));
        Assert.True(game.Baby.IsSleep);

        game.WaitUntil(() => !game.Baby.IsSleep && !Needs.IsWakefulnessRestoreActive);
    }

    [Fact]
    public void Switching_updates_on_applies_the_whole_pause_at_once_to_the_needs_that_decay()
    {
        var updates = 0;
        game.WithNeed(Mood, 1f);
        Needs.OnNeedValuesUpdate += () => updates++;
        // Mood is exempt from decay, so it must stay at 1 while satiety loses a tenth over the two
        // minutes.
        Needs.SetDecreasingEnabled(Mood, false);
        Needs.SetUpdatesEnabled(false);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(2f);

        Needs.SetUpdatesEnabled(true);

        // A single update shows that none came while they were off and that the pause was not
        // split into steps.
        Assert.Equal((1, 1f), (updates, game.Need(Mood)));
        Assert.Equal(0.9f, game.Need(Satiety), 2);
    }

    [Fact]
    public void Changes_are_clamped_and_reported_but_a_set_value_is_taken_as_it_is()
    {
        var deltas = new List<float>();
        game.WithNeed(Mood, 1.5f).WithNeed(Satiety, 0.996f).WithNeed(CleanlinessBaby, 0.2f).WithNeed(CleanlinessDiaper, 0.6f);
        // Subscribed after the setup, so the values set directly are not among the deltas.
        Needs.OnNeedValuesChanged += changes => deltas.Add(MathF.Round(changes.Values.Sum(), 3));

        Needs.Increase(Satiety, 0.1f);
        Needs.Increase(Mood, 0f);
        Needs.Decrease(new Dictionary<NeedType, float> { [CleanlinessBaby] = 0.5f });

        // Satiety at 0.996 reports 0. Mood, set to 1.5, is clamped to 1 even by an increase of 0,
        // hence -0.5. Cleanliness has 0.2 to lose, so taking 0.5 reports -0.2.
        Assert.Equal([0f, -0.5f, -0.2f], deltas);
        Assert.Equal((NeedColorState.Red, NeedColorState.Yellow), (Needs.GetNeedColorState(CleanlinessTotal), Needs.GetNeedColorState(CleanlinessDiaper)));
    }

    [Fact]
    public void A_record_with_a_missing_or_a_broken_need_loads_the_start_values_and_keeps_the_rest()
    {
        game.ExpectError("Mood loads NaN value!");
        // Wakefulness is left out of the record below, so it must come back as 1 and not keep this
        // 0.2.
        game.WithNeed(Wakefulness, 0.2f);
        SaveStore.Save(NeedsManager.KEY_SAVE_DATA, new NeedsManager.SaveData { LastUpdate = Time.UtcNow, Values = new() { [Mood] = float.NaN, [Satiety] = 0.4f } });

        Needs.ReloadValuesAfterWakeUpApplication();

        Assert.Equal((1f, 0.4f, 1f), (game.Need(Mood), game.Need(Satiety), game.Need(Wakefulness)));
    }

    [Fact]
    public void An_empty_need_is_reported_once_and_again_on_a_resume()
    {
        // 0.004 already counts as empty. The two seconds give a repeated report time to appear.
        game.WithNeed(Satiety, 0.004f).Wait(2f);
        Assert.Single(game.AnalyticsEvents("header"), "needs needs_zero=satiety");

        game.Pause(TimeSpan.FromSeconds(1));
        Assert.Equal(2, game.AnalyticsEvents("flat").Count(line => line.Contains("needs_zero") && line.Contains("satiety")));
    }
}
