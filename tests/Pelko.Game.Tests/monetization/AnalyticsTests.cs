/*
 * Sends events through the analytics manager, the signal bus and single controllers, and reads
 * back the lines that each service wrote to its journal. Every test starts its own fresh game and
 * disposes it at the end. Journals outlive a restart of the game, so a test that restarts sees the
 * lines of both runs unless it deletes the file. The comparisons are on whole lines and their
 * order, which makes the text format of the journals part of what is checked.
 */
using System.Globalization;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.LocalServices;
using Pelko.ScreenSystem;
using Pelko.Signals.Baby;
using Pelko.Signals.Bathroom;
using Pelko.Signals.General;
using Pelko.Signals.Kitchen;
using static Pelko.Analytics.AnalyticsProviderType;

namespace Pelko.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The receipt data and signature are filled in so that a leak would show: the expected lines
    /// hold neither, and a line with more in it would not be equal.
    /// </summary>
    private static readonly RevenueData Purchase = new(0.99, "USD", 1, "probe", Data: "secret receipt", Signature: "secret signature");

    [Theory]
    [InlineData(None)]
    [InlineData(Header | Reserved2)]
    [InlineData(Attribution)]
    [InlineData(Flat)]
    [InlineData(Header | Attribution | Flat)]
    public void Each_shape_reaches_just_the_services_of_its_mask_in_order(AnalyticsProviderType mask)
    {
        using var game = GameDriver.Fresh();
        game.Step(2);
        var manager = game.Get<AnalyticsManager>();
        // The services do not support every shape and log an error for those they refuse. The
        // errors are announced just for services in the mask, as the others are not called.
        if (mask.HasFlag(Attribution))
            game.ExpectError("Attribution now is not supported!");
        if (mask.HasFlag(Flat))
            game.ExpectError("supported for FlatAnalyticsProvider");
        if (mask.HasFlag(Header))
            game.ExpectError("does not supported for HeaderAnalyticsProvider");

        // An empty second part must leave the name alone, giving "probe" and not "probe_".
        manager.SendEventConcat(mask, "probe", "");
        manager.SendEventConcat(mask, "probe", "b");
        manager.SendEvent(mask, "probe", "value");
        manager.SendEvent(mask, "probe", new Dictionary<string, object> { ["b"] = 1.5f, ["a"] = "x" });
        manager.SendEvent(mask, "probe", [("key", 2)]);
        // The amount is in millionths, so 250,000 is reported as 0.25. The currency is called
        // "probe" so that the line passes the filter below, as the product name does for the
        // revenue.
        manager.SendAdRevenue(mask, "probe", new(250_000L, "probe"));
        manager.SendRevenue(mask, "", Purchase);
        manager.SendConversationValue(mask, 1, ConversationType.Low);

        const string Bought = "ProductID=probe Price=0.99 Currency=USD Quantity=1";
        // The first five calls in order. The dictionary entries stay in the order they were added,
        // b before a.
        string[] plain = ["probe", "probe_b", "probe value", "probe b=1.5 a=x", "probe key=2"];
        AssertReceived(Header, "header", [.. plain, "ad_revenue AdRevenue=0.25 Currency=probe AdType=Other", $"revenue {Bought}"]);
        AssertReceived(Flat, "flat", plain);
        // This service takes neither the dictionary nor the list of pairs. A plain value is sent
        // under the key "value", and ad revenue becomes an event with its amount under that key.
        AssertReceived(Attribution, "attribution", ["probe", "probe_b", "probe value=value", "probe value=0.25", $"transaction {Bought}"]);

        // A service outside the mask must have received nothing. Filtering on "probe" leaves out
        // the events that the game sends by itself at the start.
        void AssertReceived(AnalyticsProviderType kind, string service, string[] expected) =>
            Assert.Equal(mask.HasFlag(kind) ? expected : [], game.AnalyticsEvents(service).Where(line => line.Contains("probe")));
    }

    [Fact]
    public void Events_queued_before_the_flat_service_is_ready_follow_its_test_event()
    {
        using var game = GameDriver.Fresh();
        game.Restart(whileClosed: () => Outages.Active = Outage.FlatDependencies);
        // Removes what the first start wrote, so that the journal holds just what is sent from
        // here on.
        File.Delete(Journal.PathOf("flat"));
        var manager = game.Get<AnalyticsManager>();
        manager.SendEvent(Flat, "first");
        manager.SendEvent(Flat, "second");
        game.Wait(1f);
        Assert.Empty(game.AnalyticsEvents("flat"));

        Outages.Active = Outage.None;
        // The start failed during the outage, so it is run again by hand. The queued events must
        // come out after the test event and before "third", which is sent when the service is
        // ready.
        game.Get<FlatAnalyticsProvider>().Initialize();
        game.Step();
        manager.SendEvent(Flat, "third");

        var events = game.AnalyticsEvents("flat");
        Assert.Equal("test user=0", events[0]);
        Assert.Equal(["first", "second", "third"], events.Where(line => line is "first" or "second" or "third"));
    }

    [Fact]
    public void Every_shipped_controller_has_the_mask_of_its_kind()
    {
        using var game = GameDriver.Fresh();

        var all = Assets.Load<AnalyticsManagerInstaller>("settings/monetization/AnalyticsManagerInstaller").ControllersSettings.All;
        Assert.All(all.OfType<AnalyticsControllerSettings>(), settings =>
        {
            // The settings classes are nested in their controllers, so the declaring type gives
            // the controller's name.
            var name = settings.GetType().DeclaringType!.Name;
            // "Flat" anywhere in the name is tested before "Attribution" at its start, and the
            // rest count as Header. The name stands on both sides so that a failure tells which
            // controller is wrong.
            Assert.Equal((name, name.Contains("Flat") ? Flat : name.StartsWith("Attribution") ? Attribution : Header), (name, settings.Provider));
        });
    }

    [Fact]
    public void A_journal_stays_within_its_size_and_one_that_cannot_be_written_only_warns()
    {
        using var game = GameDriver.Fresh();
        var journal = new Journal("probe");
        // About a million characters in all, to push the journal over its limit. The newest line
        // must survive whatever is dropped.
        for (var i = 0; i < 200; i++)
            journal.Write($"{i} {new string('x', 5000)}");

        // The pattern adds up all files of this journal, which together may hold twice the size of
        // one.
        Assert.InRange(Directory.GetFiles(game.DataFolder, "*probe*").Sum(file => new FileInfo(file).Length), 1, 2 * Journal.MaxBytes);
        Assert.StartsWith("199 ", game.AnalyticsEvents("probe")[^1]);

        Outages.Active = Outage.Journals;
        journal.Write("lost");
        journal.Write("lost");
        // Two writes fail, but the second must not warn again.
        Assert.Single(game.Log, entry => entry.Message.Contains("analytics-probe"));
    }

    [Fact]
    public void Attribution_connects_at_the_start_and_on_every_resume_and_the_social_kit_is_activated_if_it_starts()
    {
        using var game = GameDriver.Fresh();
        game.Step(2);
        game.Get<SignalBus>().Fire(new OnApplicationPause(true));
        game.Get<SignalBus>().Fire(new OnApplicationPause(false));
        // One line is from the start and one from the resume. The pause itself adds none.
        Assert.Equal(["connect", "connect"], game.AnalyticsEvents("attribution"));

        game.Restart(whileClosed: () => Outages.Active = Outage.Social);
        game.Step(2);

        // The single line is from the first start. The second start fails, so it must log the
        // error and not add another activation.
        Assert.Equal(["activate_app"], game.AnalyticsEvents("social"));
        Assert.Contains(game.Log, entry => entry.Message == "Failed to Initialize the social SDK");
    }

    [Fact]
    public void Tutorial_steps_count_from_two_and_resume_from_the_last_checkpoint()
    {
        using var game = GameDriver.Fresh();
        var tutorial = game.Get<TutorialAnalyticsController>();
        tutorial.SendAgeNumber(6);
        tutorial.SendGoToKitchen();
        tutorial.SendFeedBaby();

        game.Restart();
        // Feeding keeps its number 4 when it is repeated after the restart, and choosing the age
        // goes back to 2, so a repeated step does not shift the numbering.
        game.Get<TutorialAnalyticsController>().SendFeedBaby();
        game.Get<TutorialAnalyticsController>().SendAgeNumber(4);

        Assert.Equal(
            ["2_choose_birth_year=age_6", "3_go_to_kitchen", "4_feed_baby", "4_feed_baby", "2_choose_birth_year=age_4"],
            Values(game, "tutorial_steps"));
    }

    [Fact]
    public void Taps_and_drags_are_reported_by_what_and_where()
    {
        using var game = GameDriver.Fresh();
        var bus = game.Get<SignalBus>();
        game.Wait(1f);

        // Four drag signals are fired and two lines expected: one for the two food drags and one
        // for the two drag states.
        bus.Fire(new OnFoodDragBegin("apple", ScreenType.FoodCombine));
        bus.Fire(new OnFoodDragBegin("apple", ScreenType.FoodShop));
        bus.Fire(new OnDragStateChanged(DragState.Takeoff));
        bus.Fire(new OnDragStateChanged(DragState.Hang));
        bus.Fire(new OnSoapClick(IsFree: true, "plain"));
        bus.Fire(new OnDiaperClick(IsFree: false, "stars"));
        // The taps fall at 0, 0.2, 0.4 and 0.9 seconds. Each is compared with the one before it,
        // so three quick taps make two double taps, and the gap of half a second makes none.
        foreach (var gap in (float[])[0.2f, 0.2f, 0.5f, 0f])
        {
            bus.Fire<OnMouseDown>();
            game.Wait(gap);
        }

        Assert.Equal(["food_blender", "baby_fly"], Values(game, "drag"));
        Assert.Equal(["soap_common", "diaper_rare"], Values(game, "tap"));
        Assert.Equal(2, game.AnalyticsEvents("header").Count(line => line == "double_tap"));
    }

    [Fact]
    public void The_frame_rate_is_reported_when_its_bucket_changes_and_the_memory_only_once()
    {
        // The memory is reported in gigabytes with a decimal point, also where the computer writes a decimal comma.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new("de-DE");
            using var game = GameDriver.Fresh();

            // Starting over closes a window with the next frame, so that the later ones end exactly where the rate changes.
            game.Get<PerformanceAnalyticsController>().Initialize();
            game.Step();
            // Each rate runs for two seconds. Steps of 1/32 and 1/16 are exact in binary, so their
            // sums hit whole seconds without rounding.
            foreach (var rate in (int[])[32, 32, 16, 16])
            {
                for (var frame = 0; frame < rate; frame++)
                    game.StepBy(1f / rate);
            }

            // The second stretch at an unchanged rate adds no line. The drop from 32 to 16 frames
            // adds the lag event ahead of the new bucket. Just the last three are compared, as the
            // start reports rates of its own.
            Assert.Equal(
                ["fps_meter fps_26plus", "fps_lag", "fps_meter fps_16_20"],
                game.AnalyticsEvents("header").Where(line => line.StartsWith("fps")).TakeLast(3));
            Assert.Equal("fps_0_5", Values(game, "fps_meter")[0]);

            game.Restart();
            // The line of the first start is still in the journal, so finding a single one proves
            // that the restart did not report the memory again.
            Assert.Matches(@"^RAM_\d+\.\d$", Assert.Single(Values(game, "RAM_capacity")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Matching the header with its space keeps out longer names that begin alike, and events
    /// without a value.
    /// </summary>
    private static List<string> Values(GameDriver game, string header) =>
        [.. game.AnalyticsEvents("header").Where(line => line.StartsWith(header + " ")).Select(line => line[(header.Length + 1)..])];
}
