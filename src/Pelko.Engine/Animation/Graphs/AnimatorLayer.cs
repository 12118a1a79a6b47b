namespace Pelko.Engine;

/// <summary>One state machine of a graph. It starts in its first state.</summary>
public sealed class AnimatorLayer(string name, float startWeight)
{
    public string Name => name;
    public float StartWeight => startWeight;
    public List<AnimatorState> States { get; } = [];

    internal List<Transition> FromAnyState { get; } = [];
    internal string[] Mask { get; private set; } = [];

    public AnimatorState State(string stateName, Motion? motion = null)
    {
        States.Add(new(this, stateName, motion ?? Motion.None));
        return States[^1];
    }

    /// <summary>A transition from every state; from the target itself only if it is on a trigger.</summary>
    public Transition AnyTo(AnimatorState target, float fade = AnimatorGraph.DefaultFade)
    {
        FromAnyState.Add(new(target, fade));
        return FromAnyState[^1];
    }

    /// <summary>Limits the layer to these parts and everything below them.</summary>
    public AnimatorLayer Only(params string[] parts)
    {
        Mask = parts;
        return this;
    }
}
