using Pelko.Engine.Injection;

namespace Pelko.Engine;

/// <summary>
/// Plays a graph on its object and the parts below. Disabling it freezes it. Deactivating its object rewinds it without any
/// exit being reported: rest pose, first states, no triggers; floats, bools and layer weights stay.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorGraph Graph = null!;

    private static readonly LiveList<Animator> All = new();

    private readonly Dictionary<string, float> parameters = [];
    private readonly PendingTriggers triggers = new();
    private readonly List<IPosePass> passes = [];
    private readonly List<(Transform Bone, Quaternion Animated)> corrected = [];
    private LayerPlayer[]? players;
    private Pose? pose;

    public float Speed { get; set; } = 1f;
    public bool UsesUnscaledTime { get; set; }

    private LayerPlayer[] Players => players ??= [.. Graph.Layers.Select((layer, index) => new LayerPlayer(this, layer, index))];

    public void Construct(Container container)
    {
        foreach (var behaviour in Graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Behaviours))
            container.Inject(behaviour);
    }

    public float GetFloat(string name) => parameters.TryGetValue(name, out var value) ? value : Graph.StartValues.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetTrigger(string name) => triggers.Fire(name, Graph.TriggerKinds.GetValueOrDefault(name));

    public void ResetTrigger(string name) => triggers.Clear(name);

    /// <summary>-1 when there is no layer of that name; such a layer weighs 0 and cannot be changed.</summary>
    public int GetLayerIndex(string name) => Graph.Layers.FindIndex(layer => layer.Name == name);

    public float GetLayerWeight(int layer) => layer < 0 ? 0f : Players[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0)
            Players[layer].Weight = Mathf.Clamp01(weight);
    }

    /// <summary>The state that was entered last. Its name is empty before the first update.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0) => Players[layer].Current?.Info ?? new("", 0f, 0f, null);

    /// <summary>In the next update, enters the state on every layer that has it, passing over the events before that time.</summary>
    public void Play(string stateName, float normalizedTime = 0f, float fade = 0f)
    {
        var isKnown = false;
        foreach (var player in Players)
        {
            foreach (var state in player.Layer.States)
            {
                if (state.Name != stateName)
                    continue;

                player.Request(state, normalizedTime, fade);
                isKnown = true;
            }
        }

        if (!isKnown)
            Debug.LogError($"The animator of {this} has no state \"{stateName}\".", this);
    }

    /// <summary>Updates by hand; 0 seconds takes up what was asked for and shows it at once.</summary>
    public void Advance(float seconds)
    {
        triggers.BeginUpdate();
        foreach (var player in Players)
        {
            if (SceneObject.ActiveInHierarchy)
                player.Advance(seconds * Speed, triggers);
        }

        triggers.EndUpdate();
        UndoCorrections();
        pose ??= new(Transform);
        pose.Begin();
        foreach (var player in Players)
            player.Sample(pose);
        pose.Write();

        foreach (var pass in passes)
            pass.Apply(this, seconds);
    }

    /// <summary>Back to the rest pose and the first states, with no trigger waiting and no exit reported.</summary>
    public void Rewind()
    {
        triggers.Clear();
        foreach (var player in players ?? [])
            player.Rewind();
        UndoCorrections();
        pose?.ReturnToRest();
    }

    public void AddPass(IPosePass pass) => passes.Add(pass);

    public void RemovePass(IPosePass pass) => passes.Remove(pass);

    /// <summary>For a pass: turns a bone towards a local rotation, for this frame only, so that corrections never add up.</summary>
    public void Correct(Transform bone, Quaternion localRotation, float weight)
    {
        corrected.Add((bone, bone.LocalRotation));
        bone.LocalRotation = Quaternion.Slerp(bone.LocalRotation, localRotation, Mathf.Clamp01(weight));
    }

    internal static void StepAll() => All.ForEach(static animator => animator.Advance(animator.UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime));

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        if (!SceneObject.ActiveInHierarchy)
            Rewind();
    }

    private void UndoCorrections()
    {
        for (var i = corrected.Count - 1; i >= 0; i--)
            corrected[i].Bone.LocalRotation = corrected[i].Animated;
        corrected.Clear();
    }
}
