namespace Pelko.Engine;

/// <summary>What a state plays: a clip, one of several picked by a parameter, or a blend.</summary>
public abstract class Motion : Asset
{
    /// <summary>Drives nothing and is over at once.</summary>
    public static readonly Motion None = new AnimationClip(0f);

    /// <summary>The clips that it is known to be able to play.</summary>
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Picked when the state is entered. The known motions are only listed for tools, and may be made lazily.</summary>
    public static Motion Choose(Func<Animator, Motion> choose, IEnumerable<Motion>? known = null) => new Choice(choose, known ?? []);

    /// <summary>The two motions on either side of the parameter's value, mixed. They are listed in rising order.</summary>
    public static Motion Blend(string parameter, params (float At, Motion Motion)[] motions) =>
        Blend(parameter, "", [.. motions.Select(entry => (new Vector2(entry.At, 0f), entry.Motion))]);

    /// <summary>Motions placed on a plane, each at full weight on its own point and fading towards its neighbours.</summary>
    public static Motion Blend(string xParameter, string yParameter, params (Vector2 At, Motion Motion)[] motions) =>
        new BlendMotion(xParameter, yParameter, motions);

    internal virtual Motion Pick(Animator animator) => this;

    internal abstract void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips);

    private sealed class Choice(Func<Animator, Motion> choose, IEnumerable<Motion> known) : Motion
    {
        public override IEnumerable<AnimationClip> Clips => known.SelectMany(motion => motion.Clips);

        internal override Motion Pick(Animator animator) => choose(animator).Pick(animator);

        internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips) =>
            Pick(animator).Collect(animator, weight, clips);
    }
}
