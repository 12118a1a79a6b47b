namespace Pelko.Engine;

/// <summary>
/// Keyed curves and events. A part is a descendant of the animated object, by name or by path; "" is the object itself.
/// <code>new AnimationClip(0.6f).Scale("Ball", (0f, 1f), (0.2f, 1.3f, Ease.OutBack), (0.6f, 1f)).Event(0.2f, "Squeak")</code>
/// </summary>
public sealed class AnimationClip(float length, bool loops = false) : Motion
{
    public float Length => length;
    public bool Loops { get; set; } = loops;
    public List<Track> Tracks { get; } = [];
    public override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>In order of time.</summary>
    public List<ClipEvent> Events { get; } = [];

    /// <summary>Offsets from the part's rest position; in canvas units for a UI rectangle.</summary>
    public AnimationClip Move(string part, params Keyframe<Vector3>[] keys) =>
        Add(part, AnimatedProperty.Position, TrackMode.AddedToRest, keys, Vector.AsVector4);

    public AnimationClip MoveX(string part, params Keyframe<float>[] keys) =>
        Add(part, AnimatedProperty.Position, TrackMode.AddedToRest, keys, x => Vector4.UnitX * x);

    public AnimationClip MoveY(string part, params Keyframe<float>[] keys) =>
        Add(part, AnimatedProperty.Position, TrackMode.AddedToRest, keys, y => Vector4.UnitY * y);

    /// <summary>Local positions; anchored positions for a UI rectangle.</summary>
    public AnimationClip Position(string part, params Keyframe<Vector3>[] keys) =>
        Add(part, AnimatedProperty.Position, TrackMode.Absolute, keys, Vector.AsVector4);

    /// <summary>Euler angles from the part's rest rotation, about its own axes.</summary>
    public AnimationClip Turn(string part, params Keyframe<Vector3>[] keys) =>
        Add(part, AnimatedProperty.Rotation, TrackMode.TurnedFromRest, keys, Vector.AsVector4);

    /// <summary>Degrees about z: the turn of something flat.</summary>
    public AnimationClip Roll(string part, params Keyframe<float>[] keys) =>
        Add(part, AnimatedProperty.Rotation, TrackMode.TurnedFromRest, keys, z => Vector4.UnitZ * z);

    /// <summary>Local rotations.</summary>
    public AnimationClip Rotation(string part, params Keyframe<Quaternion>[] keys) =>
        Add(part, AnimatedProperty.Rotation, TrackMode.Quaternions, keys, rotation => rotation.AsVector4());

    /// <summary>Factors on the part's rest scale.</summary>
    public AnimationClip Scale(string part, params Keyframe<float>[] keys) =>
        Add(part, AnimatedProperty.Scale, TrackMode.TimesRest, keys, Vector4.Create);

    /// <summary>Factors on the part's rest scale, axis by axis.</summary>
    public AnimationClip Stretch(string part, params Keyframe<Vector3>[] keys) =>
        Add(part, AnimatedProperty.Scale, TrackMode.TimesRest, keys, Vector.AsVector4);

    public AnimationClip Active(string part, params Keyframe<bool>[] keys) =>
        Add(part, AnimatedProperty.Active, TrackMode.Stepped, keys, isActive => new(isActive ? 1f : 0f));

    /// <summary>The alpha of the part's first <see cref="IColored"/> component.</summary>
    public AnimationClip Alpha(string part, params Keyframe<float>[] keys) => Add(part, AnimatedProperty.Alpha, TrackMode.Absolute, keys, Vector4.Create);

    public AnimationClip Tint(string part, params Keyframe<Color>[] keys) =>
        Add(part, AnimatedProperty.Tint, TrackMode.Absolute, keys, color => color.ToVector());

    /// <summary>Any number of one of the part's components.</summary>
    public AnimationClip Property<T>(string part, string name, Func<T, float> get, Action<T, float> set, params Keyframe<float>[] keys)
        where T : class => Add(part, AnimatedProperty.Of($"{typeof(T).Name}.{name}", get, set), TrackMode.Absolute, keys, Vector4.Create);

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, new(time, method, argument));
        return this;
    }

    /// <summary>Poses the object as at that many seconds and leaves it so. To sample again and again, pause an animator instead.</summary>
    public void Sample(SceneEntity target, float time) => new Pose(target.Transform).Show(this, time);

    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips) => clips.Add((this, weight));

    /// <summary>The time within the clip after that many lengths of it have played.</summary>
    internal float TimeAt(double progress, bool loops) => (float)(loops ? progress - Math.Floor(progress) : Math.Clamp(progress, 0d, 1d)) * length;

    /// <summary>Whether the event lies after one progress and not after the other.</summary>
    internal bool IsPassed(ClipEvent clipEvent, double from, double to, bool loops)
    {
        double at = length > 0f ? MathF.Min(clipEvent.Time / length, 1f) : 0f;
        var next = loops ? at + Math.Max(Math.Floor(from - at) + 1d, 0d) : at;
        return from < next && next <= to;
    }

    private AnimationClip Add<T>(string part, AnimatedProperty property, TrackMode mode, Keyframe<T>[] keys, Func<T, Vector4> widen)
    {
        if (keys.Length == 0 || Tracks.Exists(track => track.Part == part && track.Property.Name == property.Name))
            throw new ContentException($"A clip needs one track with keys for the {property.Name} of \"{part}\", not an empty or a second one.");

        Tracks.Add(new(part, property, mode, [.. keys.OrderBy(key => key.Time).Select(key => new Keyframe<Vector4>(key.Time, widen(key.Value), key.Ease))]));
        return this;
    }
}
