/*
 * Tracks how far a state's motion has played and how strongly it covers what lies under it. Start
 * resets a used instance and must come before anything else is read. Advance collects the weighted
 * clips anew, and Sample mixes them at the current progress.
 */
namespace Pelko.Engine;

/// <summary>One visit to a state, which goes on playing while the next fades in over it.</summary>
internal sealed class Playback
{
    private readonly List<(AnimationClip Clip, float Weight)> clips = [];
    private float fadeSeconds;
    private float age;
    private float length;

    public AnimatorState State { get; private set; } = null!;
    public Motion Motion { get; private set; } = null!;
    public double Progress { get; private set; }

    /// <summary>The progress up to which events have been sent.</summary>
    public double Reported { get; set; }

    /// <summary>The heaviest clip, whose events are the ones that count.</summary>
    public AnimationClip? Lead { get; private set; }

    public float Weight => age >= fadeSeconds ? 1f : Mathf.SmoothStep(0f, 1f, age / fadeSeconds);
    public AnimatorStateInfo Info => new(State.Name, (float)Progress, length, Lead);

    public void Start(Animator animator, AnimatorState state, Motion motion, float fade, float progress)
    {
        (State, Motion, fadeSeconds, age) = (state, motion, fade, 0f);
        (Progress, Reported) = (progress, progress - 1e-6);
        // A step of zero collects the clips, so that length and lead are known when the entry is
        // reported.
        Advance(animator, 0f);
    }

    public void Advance(Animator animator, float seconds)
    {
        clips.Clear();
        Motion.Collect(animator, 1f, clips);
        length = 0f;
        var heaviest = 0f;
        foreach (var (clip, weight) in clips)
        {
            length += clip.Length * weight;
            if (weight > heaviest)
                (Lead, heaviest) = (clip, weight);
        }

        age += seconds;
        var speed = State.Speed * (State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1f);
        // Counts in lengths, without wrapping: 0.5 s at speed 1 in a clip of 2 s adds 0.25. A
        // motion without length is at its end at once.
        Progress = length > 0f ? Progress + seconds * speed / length : 1d;
    }

    public void Sample(Pose pose, Pose.Stage into, string[] mask)
    {
        var total = 0f;
        foreach (var (clip, weight) in clips)
        {
            var stage = total == 0f ? into : Pose.Stage.Clip;
            if (stage != into)
                pose.Open(stage);
            pose.Sample(stage, clip, clip.TimeAt(Progress, clip.Loops), mask);
            total += weight;
            // Shares of the running total keep the proportions: with weights 0.5, 0.3 and 0.2 the
            // second goes in at 0.375 and the third at 0.2.
            if (stage != into)
                pose.Mix(stage, into, weight / total);
        }
    }
}
