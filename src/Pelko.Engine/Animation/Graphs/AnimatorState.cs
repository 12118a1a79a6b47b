namespace Pelko.Engine;

/// <summary>A motion with its ways out. A motion that does not loop holds its last pose until a transition is taken.</summary>
public sealed class AnimatorState(AnimatorLayer layer, string name, Motion motion)
{
    public string Name => name;
    public Motion Motion => motion;
    public List<StateBehaviour> Behaviours { get; } = [];

    internal List<Transition> Transitions { get; } = [];
    internal float Speed { get; private set; } = 1f;
    internal string? SpeedParameter { get; private set; }
    internal float? FollowFade { get; private set; }

    public Transition To(AnimatorState target, float fade = AnimatorGraph.DefaultFade)
    {
        Transitions.Add(new(target, fade));
        return Transitions[^1];
    }

    /// <summary>Goes on to the next state when the motion has played once.</summary>
    public AnimatorState Then(AnimatorState next, float fade = AnimatorGraph.DefaultFade) => After(() => To(next, fade).AtEnd());

    /// <summary>The trigger leads here from any state of the layer, this one included.</summary>
    public AnimatorState EnteredOn(string trigger, float fade = AnimatorGraph.DefaultFade) => After(() => layer.AnyTo(this, fade).On(trigger));

    public AnimatorState With(params StateBehaviour[] behaviours) => After(() => Behaviours.AddRange(behaviours));

    public AnimatorState AtSpeed(float speed) => After(() => Speed = speed);

    public AnimatorState AtSpeed(string parameter) => After(() => SpeedParameter = parameter);

    /// <summary>Picks its motion anew in every frame and fades over when the pick changes, without leaving the state.</summary>
    public AnimatorState Following(float fade = AnimatorGraph.DefaultFade) => After(() => FollowFade = fade);

    private AnimatorState After(Action change)
    {
        change();
        return this;
    }
}
