namespace Pelko.Scenes.Baby;

/// <summary>A clip being written: key poses from a resting pose, rhythms laid over them, and events. Times are in seconds.</summary>
internal sealed class Performance(BabyKey resting)
{
    private const float FramesPerSecond = 30f;
    private const int CurlLagFrames = 3;
    private const float RhythmFade = 0.12f;
    private const float LidSeconds = 0.16f;

    private readonly List<(float Time, BabyKey Pose, Ease Ease)> keys = [(0f, resting, Ease.Linear)];
    private readonly List<(float From, float To, Func<float, float> Amount, Func<BabyKey, BabyKey> Change)> rhythms = [];
    private readonly List<ClipEvent> events = [];
    private bool loops;

    private float Length => keys[^1].Time;

    /// <summary>Begins from another pose than the resting one.</summary>
    public Performance From(BabyKey pose)
    {
        keys[0] = (0f, pose, Ease.Linear);
        return this;
    }

    public Performance From(Func<BabyKey, BabyKey> change) => From(change(resting.Copy()));

    /// <summary>The key before, with these changes.</summary>
    public Performance Key(float time, Func<BabyKey, BabyKey> change, Ease ease = Ease.InOutSine) => Key(time, change(keys[^1].Pose.Copy()), ease);

    public Performance Key(float time, BabyKey pose, Ease ease = Ease.InOutSine)
    {
        keys.Add(time > Length ? (time, pose, ease) : throw new ArgumentException($"The key at {time} s is out of order."));
        return this;
    }

    /// <summary>The resting pose with these changes.</summary>
    public Performance Fresh(float time, Func<BabyKey, BabyKey> change, Ease ease = Ease.InOutSine) => Key(time, change(resting.Copy()), ease);

    /// <summary>Arrives with a little overshoot.</summary>
    public Performance Snap(float time, Func<BabyKey, BabyKey> change) => Key(time, change, Ease.OutBack);

    public Performance Hold(float until) => Key(until, pose => pose);

    public Performance Rest(float time) => Key(time, resting);

    /// <summary>Returns to the first pose and repeats.</summary>
    public Performance Loop(float length)
    {
        loops = true;
        return Key(length, keys[0].Pose);
    }

    /// <summary>Goes to the changed pose and back, that many times.</summary>
    public Performance Pulse(float from, float to, int times, Func<BabyKey, BabyKey> change)
    {
        rhythms.Add((from, to, time => 0.5f - 0.5f * float.CosPi(2f * times * (time - from) / (to - from)), change));
        return this;
    }

    /// <summary>Swings to the changed pose and as far the other way, that many times.</summary>
    public Performance Wave(float from, float to, int times, Func<BabyKey, BabyKey> change)
    {
        rhythms.Add((from, to, time => float.SinPi(2f * times * (time - from) / (to - from)) * Fade(time), change));
        return this;

        float Fade(float time) => loops && from == 0f && to == Length ? 1f : Mathf.SmoothStep(0f, 1f, MathF.Min(time - from, to - time) / RhythmFade);
    }

    public Performance Kicks(float from, float to, int times, float degrees = 16f) =>
        Pulse(from, to - (to - from) / (2 * times + 1), times, pose => pose.Kick(Side.Left, degrees, -degrees / 2f))
            .Pulse(from + (to - from) / (2 * times + 1), to, times, pose => pose.Kick(Side.Right, degrees, -degrees / 2f));

    public Performance Blink(float time) => Pulse(time, time + 0.24f, 1, pose => pose.EyesShut());

    public Performance Voice(float time, string name) => Sound(time, "voice/" + name);

    public Performance Sound(float time, string name) => Event(new(time, "PlaySound", name));

    public Performance Trigger(float time, string key) => Event(new(time, "OnAnimationTrigger", key));

    /// <summary>While the effect that the settings give this clip should run.</summary>
    public Performance Effect(float from, float to) => Trigger(from, "VFX_BEGIN").Trigger(to, "VFX_DONE");

    public AnimationClip Bake(string name)
    {
        var steps = Mathf.CeilToInt(Length * FramesPerSecond);
        var poses = Enumerable.Range(0, steps + 1).Select(frame => PoseAt(Length * frame / steps)).ToList();
        var frames = poses.Select((pose, i) => BabySkeleton.Shared.Solve(pose, poses[loops ? (i - CurlLagFrames + steps) % steps : Math.Max(i - CurlLagFrames, 0)])).ToList();

        var clip = new AnimationClip(Length, loops) { Name = name };
        clip.Tracks.AddRange(frames[0].Select((_, i) => BoneValue.TrackOf(frames.ConvertAll(frame => frame[i]), Length)));
        clip.Events.AddRange(events.OrderBy(clipEvent => clipEvent.Time));
        return clip;
    }

    private Performance Event(ClipEvent clipEvent)
    {
        events.Add(clipEvent);
        return this;
    }

    private BabyKey PoseAt(float time)
    {
        var next = keys.FindIndex(1, key => key.Time >= MathF.Min(time, Length));
        var (from, to) = (keys[next - 1], keys[next]);
        var pose = BabyKey.Mix(from.Pose, to.Pose, to.Ease.Evaluate(Mathf.InverseLerp(from.Time, to.Time, time)));

        // Lids that are on their way for long look sly or ill, so they do all their moving in the middle of a change.
        var lidProgress = Mathf.SmoothStep(0f, 1f, 0.5f + (time - (from.Time + to.Time) / 2f) / MathF.Min(LidSeconds, to.Time - from.Time));
        foreach (var lids in (ReadOnlySpan<Channel>)[Channel.Lids, Channel.RightLids])
            pose[lids] = Vector3.Lerp(from.Pose[lids], to.Pose[lids], lidProgress);

        foreach (var rhythm in rhythms.Where(rhythm => time > rhythm.From && time < rhythm.To))
            pose = BabyKey.Mix(pose, rhythm.Change(pose.Copy()), rhythm.Amount(time));
        return Stances.Supported(pose);
    }
}
