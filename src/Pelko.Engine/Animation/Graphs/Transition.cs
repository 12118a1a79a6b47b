namespace Pelko.Engine;

/// <summary>
/// A way into a state, taken when all its conditions hold. Triggers are served in the order in which they were fired and
/// before transitions that have none; among equals, those from any state come first, and then the one that was added first.
/// </summary>
public sealed class Transition(AnimatorState target, float fade)
{
    private readonly List<Func<Animator, bool>> conditions = [];
    private float earliestProgress = float.NegativeInfinity;

    internal AnimatorState Target => target;
    internal float Fade => fade;
    internal string? Trigger { get; private set; }

    public Transition On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    public Transition When(string flag, bool value = true) => When(animator => animator.GetBool(flag) == value);

    public Transition When(Func<Animator, bool> condition)
    {
        conditions.Add(condition);
        return this;
    }

    /// <summary>Not before the state has played that many lengths of its motion.</summary>
    public Transition AtEnd(float normalizedTime = 1f)
    {
        earliestProgress = normalizedTime;
        return this;
    }

    internal bool IsOpen(Animator animator, double progress)
    {
        foreach (var condition in conditions)
        {
            if (!condition(animator))
                return false;
        }

        return progress >= earliestProgress;
    }
}
