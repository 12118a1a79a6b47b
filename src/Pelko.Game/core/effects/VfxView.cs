namespace Pelko.EffectsSystem;

/// <summary>The root of a visual effect.</summary>
public sealed class VfxView : Component
{
    public ParticleSystem[] particles = [];

    /// <summary>Above 0, the effect destroys itself that many seconds after it is created.</summary>
    public float LifeTime;

    /// <summary>Raised when the object is destroyed, for whatever reason.</summary>
    public event Action<VfxView>? OnSelfDestructed;

    [NotCopied]
    public Guid Id { get; set; }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => Array.ForEach(particles, system => system.Stop());

    protected override void OnCreated()
    {
        if (LifeTime > 0f)
            SceneObject.Destroy(LifeTime);
    }

    protected override void OnDestroyed() => OnSelfDestructed?.Invoke(this);
}
