/*
 * Covers the parts that decide when code runs: scheduler, update manager, repeater, countdown,
 * counter and scene loader. The tests append to a list or count calls, so they catch a wrong order
 * and a repeated call as well as a missing one. Most run in a game whose time moves only when the
 * test steps it; the update manager and the counter need no game, and the scene loader just the
 * bare engine.
 */
using Pelko.General;
using Pelko.Schedule;
using Pelko.UpdateSystem;
using Timer = Pelko.General.Timer;

namespace Pelko.Tests;

public sealed class TimingTests
{
    private sealed class Ticker : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    [Fact]
    public void Timers_fire_in_scheduling_order_and_a_zero_delay_fires_at_time_scale_zero()
    {
        using var game = GameDriver.AfterTutorial();
        var (scheduler, fired) = (game.Get<IScheduler>(), new List<string>());
        scheduler.Schedule(this, 0.2f, () => fired.Add("late"));
        scheduler.Schedule(this, 0.1f, () => fired.Add("early"));
        scheduler.Schedule(fired, 0.1f, () => fired.Add("cancelled"));
        scheduler.UnScheduleAll(fired);
        // A single step passes both due times, so the timers fire in the order they were
        // scheduled, late before early, and not by due time.
        game.StepBy(0.3f);

        Time.TimeScale = 0f;
        // Scaled time stands still, so even this short delay never ends. The unscaled timer and
        // the one for the next frame still fire.
        scheduler.Schedule(this, 0.01f, () => fired.Add("frozen"));
        scheduler.Schedule(this, 0.5f, () => fired.Add("unscaled"), useUnscaledTime: true);
        scheduler.ScheduleNextFrame(this, () => fired.Add("now"));
        game.Wait(1f);

        Assert.Equal(["late", "early", "now", "unscaled"], fired);
    }

    [Fact]
    public void A_late_action_runs_once_even_when_one_throws_or_queues_another()
    {
        using var game = GameDriver.AfterTutorial();
        var (scheduler, ran) = (game.Get<IScheduler>(), new List<int>());
        game.ExpectError("boom");
        scheduler.ScheduleLateUpdate(() => ran.Add(1));
        // Queues an action while the queue is being run. It has to run once and after the others,
        // so 3 comes last.
        scheduler.ScheduleLateUpdate(() => scheduler.ScheduleLateUpdate(() => ran.Add(3)));
        scheduler.ScheduleLateUpdate(() => throw new InvalidOperationException("boom"));
        scheduler.ScheduleLateUpdate(() => ran.Add(2));

        game.Step(4);

        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void An_object_registered_twice_is_ticked_twice_and_needs_two_removals()
    {
        var (updater, ticker) = (new UpdateManager(), new Ticker());
        updater.AddTickable(ticker);
        updater.AddTickable(ticker);

        updater.Tick();
        updater.RemoveTickable(ticker);
        updater.Tick();

        // Two ticks while registered twice, and one after a single removal.
        Assert.Equal(3, ticker.Ticks);
    }

    [Fact]
    public void A_paused_repeater_keeps_the_time_that_was_left()
    {
        using var game = GameDriver.AfterTutorial();
        var (repeater, fired) = (game.Get<RandomIntervalRepeater>(), false);
        (repeater.IntervalGetter, repeater.OnInvoke, repeater.IsEnabled) = (() => 2f, () => fired = true, true);
        game.Wait(0.5f);

        repeater.IsPaused = true;
        game.Wait(5f);
        repeater.IsPaused = false;

        // Half a second of the two had passed before the pause, so 1.5 remain. The five paused
        // seconds don't count.
        Assert.Equal(1.5f, game.WaitUntil(() => fired), 0.05f);
    }

    [Fact]
    public void A_countdown_reports_at_its_interval_and_is_up_once()
    {
        using var game = GameDriver.AfterTutorial();
        var (timer, reports) = (game.Get<Timer.Factory>().Create(), new List<float>());
        timer.OnSecondsLeftUpdate = left => reports.Add(MathF.Round(left, 1));
        timer.OnTimeUp = () => reports.Add(-1f);

        timer.SetTimer(1.22f);
        timer.IsEnabled = true;
        game.Wait(3f);

        // Reports come half a second apart, at 1.22, 0.72 and 0.22 before rounding, then at 0. The
        // -1 stands for OnTimeUp, and the long wait would show a second one.
        Assert.Equal([1.2f, 0.7f, 0.2f, 0f, -1f], reports);
    }

    [Fact]
    public void A_counter_stops_on_its_target()
    {
        var reports = new List<string>();
        var counter = new Counter { OnTargetAchieved = () => reports.Add("target"), OnCountChanged = count => reports.Add($"{count}") };
        counter.SetTarget(new(Comparison.LessOrEqual, 0));
        counter.SetCount(3);

        counter.IsEnabled = true;
        counter.Decrease(5);
        counter.Decrease(1);

        // Taking 5 from 3 is reported as 0 and not -2, after the target callback. The last
        // decrease changes nothing, because the counter has already stopped.
        Assert.Equal(["3", "target", "0"], reports);
    }

    [Fact]
    public void Overlapping_scene_loads_each_call_their_own_callback_once()
    {
        // The assembly is handed over so that the engine can find the scene declared at the end of
        // this class.
        using var run = EngineDriver.Start(typeof(TimingTests).Assembly);
        var (loader, loaded) = (new SceneLoader(new()), new List<string>());

        loader.LoadScene("tests/empty", () => loaded.Add("first"));
        // Starts before the first load has finished, so the loader must keep a callback for each
        // load, even of the same scene.
        loader.LoadScene("tests/empty", () => loaded.Add("second"));
        run.Wait(0.5f);

        Assert.Equal(["first", "second"], loaded);
    }

    private static class Scenes
    {
        /// <summary>
        /// The loader finds this method by the name in its attribute, so nothing calls it directly.
        /// </summary>
        [Scene("tests/empty")]
        private static void Empty(SceneObject scene) => scene.Child("Nothing");
    }
}
