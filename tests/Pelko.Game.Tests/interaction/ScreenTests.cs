/*
 * Checks two cases in which something stands between a request and its effect. In the first, Gate
 * takes a transition and keeps its callback, and the test runs that callback itself to hear the
 * change unfold. In the second, a window is opened over the room and a tap lands where the baby
 * was seen.
 */
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void A_processor_holds_a_request_back_and_the_change_then_runs_in_order_even_to_the_same_screen()
    {
        using var game = GameDriver.AfterTutorial();
        var (screens, transitions, gate) = (game.Get<ScreenManager>(), game.Get<IScreenTransitionManager>(), new Gate());
        var first = screens.CurrentScreenBehavior;
        var heard = new List<string>();
        screens.OnScreenWillDisposed += _ => heard.Add("leaving");
        // The old behaviour is still current when the new screen is announced, and a different one
        // has to be current once it is ready.
        screens.OnScreenWillInitialized += _ => heard.Add(screens.CurrentScreenBehavior == first ? "entering" : "too late");
        screens.OnScreenWasInitialized += _ => heard.Add(screens.CurrentScreenBehavior == first ? "reused" : "entered");
        game.Get<SignalBus>().Subscribe<OnScreenWasChanged>(() => heard.Add("signal"));

        transitions.AttachTransitionProcessor(gate);
        transitions.RequestTransitionToScreen(ScreenType.PlayRoom, () => heard.Add("callback"));
        Assert.True(transitions.IsTransitionActive && heard.Count == 0);

        gate.Held!();
        Assert.Equal(["leaving", "entering", "entered", "signal", "callback"], heard);
        Assert.False(transitions.IsTransitionActive);

        // Detaching the gate while it holds this request must leave no transition active.
        transitions.RequestAction(() => heard.Add("dropped"));
        transitions.DetachTransitionProcessor(gate);
        Assert.False(transitions.IsTransitionActive);
    }

    [Fact]
    public void An_open_window_keeps_taps_from_the_room()
    {
        using var game = GameDriver.AfterTutorial();
        // Measured before the window covers the room, so that the later tap aims at the baby.
        var belly = game.ScreenPointOf(game.Baby.View);
        game.Tap(game.Get<BabyAvatarView>().BabyFaceButton);
        game.Wait(0.5f);

        game.Tap(belly);

        Assert.False(game.Baby.AnimationController.IsLaugh);
    }

    private sealed class Gate : IScreenTransitionProcessor
    {
        public Action? Held { get; private set; }

        /// <summary>
        /// Refusing whatever screen is asked for makes the manager hand over its callback instead
        /// of going ahead.
        /// </summary>
        public bool IsTransitionAvailable(ScreenType? nextScreen) => false;

        public void RequestTransition(ScreenType? nextScreen, Action callback) => Held = callback;
    }
}
