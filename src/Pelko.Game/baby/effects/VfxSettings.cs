namespace Pelko.Baby;

/// <summary>The effect of one clip. <see cref="BabyLimb.Root"/> means the baby's own transform.</summary>
public sealed class VfxSettings
{
    public ParticleSystem? Template;
    public BabyLimb Parent;
}
