namespace Pelko.Engine;

/// <summary>Layers of states and transitions. Float and bool parameters need no declaration; they start at 0 and false.</summary>
public sealed class AnimatorGraph : Asset
{
    /// <summary>In seconds.</summary>
    public const float DefaultFade = 0.1f;

    public AnimatorGraph() => Layer("Base Layer");

    public List<AnimatorLayer> Layers { get; } = [];
    public AnimatorLayer Base => Layers[0];

    internal Dictionary<string, float> StartValues { get; } = [];
    internal Dictionary<string, TriggerKind> TriggerKinds { get; } = [];

    /// <summary>One state that plays the clip from the start.</summary>
    public static AnimatorGraph Playing(AnimationClip clip, string stateName = "Play")
    {
        var graph = new AnimatorGraph();
        graph.State(stateName, clip);
        return graph;
    }

    /// <summary>An "Idle" state, and for each trigger a state of its name that plays once and returns.</summary>
    public static AnimatorGraph Reacting(Motion? idleMotion, params (string Trigger, Motion Motion)[] reactions)
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", idleMotion);
        foreach (var (trigger, motion) in reactions)
            graph.State(trigger, motion).EnteredOn(trigger).Then(idle);
        return graph;
    }

    /// <summary>Adds a layer that overrides those before it, by its weight, in whatever its clips drive.</summary>
    public AnimatorLayer Layer(string name, float weight = 1f)
    {
        Layers.Add(new(name, weight));
        return Layers[^1];
    }

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState State(string name, Motion? motion = null) => Base.State(name, motion);

    public AnimatorGraph Float(string parameter, float startValue)
    {
        StartValues[parameter] = startValue;
        return this;
    }

    /// <summary>Triggers that are not named here are kept ones.</summary>
    public AnimatorGraph Triggers(TriggerKind kind, params string[] triggers)
    {
        foreach (var trigger in triggers)
            TriggerKinds[trigger] = kind;
        return this;
    }
}
