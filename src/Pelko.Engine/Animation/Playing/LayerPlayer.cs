/*
 * Advances and mixes the visits to states that make up one layer. Advance moves every playback on,
 * enters the requested or first state, sends clip events, takes open transitions, follows a
 * changed pick and retires what is fully covered. Sample lays the playbacks over each other and
 * the outcome over what earlier layers made. Both work on one list whose last entry is current, so
 * starting a playback is what changes the state.
 */
namespace Pelko.Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, int index)
{
    // Stops a ring of transitions that are always open.
    private const int MaxTransitionsPerUpdate = 8;

    // Oldest first; the last is the current state and the others are fading out under it.
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = new();
    /// <summary>
    /// Waits for the next Advance; a second request before then replaces the first, and Rewind
    /// drops it.
    /// </summary>
    private (AnimatorState State, float Progress, float Fade)? requested;

    public AnimatorLayer Layer => layer;
    public float Weight { get; set; } = layer.StartWeight;
    public Playback? Current => playing.Count > 0 ? playing[^1] : null;

    public void Request(AnimatorState state, float progress, float fade) => requested = (state, progress, fade);

    public void Rewind()
    {
        requested = null;
        Retire(playing.Count);
    }

    public void Advance(float seconds, PendingTriggers triggers)
    {
        if (layer.States.Count == 0)
            return;

        foreach (var playback in playing)
            playback.Advance(animator, seconds);
        if (requested is var (state, progress, fade))
        {
            // Cleared before entering, so that a request made by a behaviour during the entry
            // stays for the next update.
            requested = null;
            Enter(state, fade, progress);
        }
        else if (Current is null)
        {
            Enter(layer.States[0], 0f);
        }

        // Before the transitions, so that events passed in this step are still sent for a state
        // that is about to be left.
        SendEvents();
        for (var i = 0; i < MaxTransitionsPerUpdate && NextTransition(triggers) is { } transition; i++)
            Enter(transition.Target, transition.Fade);

        FollowPick();
        // Everything under the newest playback at full weight is hidden. With weights 1, 1 and 0.4
        // the index is 1, so one is retired; with none at full weight it is -1 and nothing goes.
        Retire(playing.FindLastIndex(static playback => playback.Weight >= 1f));
        Notify(static (behaviour, owner, info, layerIndex) => behaviour.OnStateUpdate(owner, info, layerIndex));
    }

    public void Sample(Pose pose)
    {
        if (Weight <= 0f || playing.Count == 0 || (playing.Count == 1 && playing[0].Motion == Motion.None))
            return;

        pose.Open(Pose.Stage.Layer);
        playing[0].Sample(pose, Pose.Stage.Layer, layer.Mask);
        for (var i = 1; i < playing.Count; i++)
        {
            pose.Open(Pose.Stage.Motion);
            playing[i].Sample(pose, Pose.Stage.Motion, layer.Mask);
            // Each covers the mix so far by its own weight: over the oldest, weights of 0.5 and
            // 0.25 leave shares of 0.375, 0.375 and 0.25.
            pose.Mix(Pose.Stage.Motion, Pose.Stage.Layer, playing[i].Weight);
        }

        pose.Mix(Pose.Stage.Layer, Pose.Stage.Result, Weight);
    }

    private Transition? NextTransition(PendingTriggers triggers)
    {
        if (Current is not { } current)
            return null;

        for (var i = 0; i < triggers.Count; i++)
        {
            if (triggers.NameAt(i, index) is { } trigger && OpenTransition(current, trigger) is { } transition)
            {
                triggers.Take(i, index);
                return transition;
            }
        }

        return OpenTransition(current, null);
    }

    private Transition? OpenTransition(Playback current, string? trigger)
    {
        foreach (var transition in layer.FromAnyState)
        {
            // Without a trigger the current state is no target here, or it would be entered again
            // and again; a trigger may restart it.
            if (transition.Trigger == trigger && (trigger is not null || transition.Target != current.State) && transition.IsOpen(animator, current.Progress))
                return transition;
        }

        foreach (var transition in current.State.Transitions)
        {
            if (transition.Trigger == trigger && transition.IsOpen(animator, current.Progress))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade, float progress = 0f)
    {
        // Picked first, because whoever hears of the exit may set the index for yet another clip.
        var motion = state.Motion.Pick(animator);
        Notify(static (behaviour, owner, info, layerIndex) => behaviour.OnStateExit(owner, info, layerIndex));
        // A behaviour may have switched the object off in its exit; then nothing new starts and no
        // entry is reported.
        if (!animator.SceneObject.ActiveInHierarchy)
            return;

        Start(state, motion, fade, progress);
        Notify(static (behaviour, owner, info, layerIndex) => behaviour.OnStateEnter(owner, info, layerIndex));
    }

    private void FollowPick()
    {
        // Restarts the same state on a newly picked motion, without exit or entry. A pick of None
        // is passed over, so the old motion plays on.
        if (Current is { State.FollowFade: { } fade } current && current.State.Motion.Pick(animator) is var motion
            && motion != current.Motion && motion != Motion.None)
        {
            Start(current.State, motion, fade, 0f);
        }
    }

    private void Start(AnimatorState state, Motion motion, float fade, float progress)
    {
        var playback = spare.TryPop(out var used) ? used : new();
        playback.Start(animator, state, motion, fade, progress);
        playing.Add(playback);
    }

    private void Retire(int count)
    {
        for (; count > 0; count--)
        {
            spare.Push(playing[0]);
            playing.RemoveAt(0);
        }
    }

    private void SendEvents()
    {
        if (Current is not { Lead: { } clip } current)
            return;

        var from = current.Reported;
        current.Reported = current.Progress;
        foreach (var clipEvent in clip.Events)
        {
            // A receiver may change the current playback; the rest of the events are then dropped.
            if (Current == current && clip.IsPassed(clipEvent, from, current.Progress, clip.Loops))
                clipEvent.SendTo(animator.SceneObject);
        }
    }

    private void Notify(Action<StateBehaviour, Animator, AnimatorStateInfo, int> call)
    {
        if (Current is not { } current)
            return;

        foreach (var behaviour in current.State.Behaviours)
        {
            try
            {
                call(behaviour, animator, current.Info, index);
            }
            catch (Exception exception)
            {
                Debug.LogException(exception, animator);
            }
        }
    }
}
