namespace Pelko.Engine;

/// <summary>
/// The properties under one object that clips have driven, and the buffers in which their values are mixed.
/// A property that no clip drives any more is put back to its rest value once and then left to the game.
/// </summary>
internal sealed class Pose(Transform root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, Channel?[]> channelsByClip = [];

    /// <summary>The stages of mixing: a clip into its motion, a motion into its layer, a layer into the result.</summary>
    public enum Stage
    {
        Clip,
        Motion,
        Layer,
        Result,
    }

    public void Begin()
    {
        foreach (var channel in channels)
            (channel.Values[(int)Stage.Result], channel.IsDriven) = (channel.Rest, false);
    }

    /// <summary>Starts a stage from what the layers so far have made.</summary>
    public void Open(Stage stage)
    {
        foreach (var channel in channels)
            channel.Values[(int)stage] = channel.Values[(int)Stage.Result];
    }

    public void Sample(Stage stage, AnimationClip clip, float time, string[] mask)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is { } channel && (mask.Length == 0 || IsUnder(channel.Node, mask)))
                (channel.Values[(int)stage], channel.IsDriven) = (clip.Tracks[i].Sample(time, channel.Rest), true);
        }
    }

    public void Mix(Stage from, Stage into, float weight)
    {
        foreach (var channel in channels)
        {
            ref var value = ref channel.Values[(int)into];
            var other = channel.Values[(int)from];
            value = weight >= 1f || value == other ? other : Track.Mix(value, other, weight, channel.IsRotation);
        }
    }

    public void Write()
    {
        // By index: switching a part on may start code that plays another clip.
        for (var i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            var needsWriting = channel.IsDriven || channel.WasDriven;
            channel.WasDriven = channel.IsDriven;
            if (needsWriting)
                channel.Property.Write(channel.Node, channel.Values[(int)Stage.Result]);
        }
    }

    public void Show(AnimationClip clip, float time)
    {
        Begin();
        Sample(Stage.Result, clip, time, []);
        Write();
    }

    public void ReturnToRest()
    {
        Begin();
        Write();
    }

    private bool IsUnder(Transform node, string[] parts) =>
        Array.IndexOf(parts, node.Name) >= 0 || (node != root && node.Parent is { } parent && IsUnder(parent, parts));

    private Channel?[] Bind(AnimationClip clip)
    {
        if (!channelsByClip.TryGetValue(clip, out var bound))
            channelsByClip[clip] = bound = [.. clip.Tracks.Select(ChannelOf)];
        return bound;
    }

    private Channel? ChannelOf(Track track)
    {
        if ((track.Part == "" ? root : track.Part.Contains('/') ? root.Find(track.Part) : root.FindDeep(track.Part)) is not { } node)
        {
            Debug.LogError($"A clip drives \"{track.Part}\", but {root} has no such part.", root);
            return null;
        }

        if (channels.Find(channel => channel.Node == node && channel.Property.Name == track.Property.Name) is { } known)
            return known;

        channels.Add(new(node, track.Property, track.Property.Read(node)));
        return channels[^1];
    }

    private sealed class Channel(Transform node, AnimatedProperty property, Vector4 rest)
    {
        public readonly Transform Node = node;
        public readonly AnimatedProperty Property = property;
        public readonly Vector4 Rest = rest;
        public readonly Vector4[] Values = [rest, rest, rest, rest];
        public readonly bool IsRotation = ReferenceEquals(property, AnimatedProperty.Rotation);
        public bool IsDriven;
        public bool WasDriven;
    }
}
