namespace Pelko.Baby.IK;

/// <summary>Runs a job on the animated pose in every frame between <see cref="Play"/> and <see cref="Stop"/>.</summary>
public abstract class Effector<TJob>(Animator animator, Transform limb) : IPosePass
    where TJob : struct, IAnimationJob
{
    private TJob job;
    private float outputWeight;

    public bool IsPlaying { get; private set; }

    /// <summary>The weight with which the next run begins.</summary>
    public virtual float Weight => 1f;

    protected Animator Animator => animator;
    protected Transform Limb => limb;

    /// <summary>A running effector keeps its target.</summary>
    public void Play(Transform target)
    {
        if (IsPlaying)
            return;

        (job, outputWeight, IsPlaying) = (CreateJob(target), Weight, true);
        animator.AddPass(this);
    }

    public void Stop()
    {
        animator.RemovePass(this);
        IsPlaying = false;
    }

    /// <summary>Lasts only for the current run.</summary>
    public void SetWeight(float weight) => outputWeight = weight;

    void IPosePass.Apply(Animator owner, float deltaTime) => job.Process(owner, outputWeight, deltaTime);

    protected abstract TJob CreateJob(Transform target);
}
