using Pelko.EffectsSystem;

namespace Pelko.Baby.Drag;

/// <summary>An authored way down to the landing point. The same record serves every fall.</summary>
public abstract class FallBehavior : IFallBehavior
{
    /// <summary>A fall from above this world height is a hard one.</summary>
    public float HighHeight;

    public float SimpleFallDuration;
    public float HardFallDuration;
    public Curve HardFallEase = Curve.Linear();

    protected Transform babyTransform = null!;
    protected EffectsManager effectsManager = null!;
    protected BabyAnimationController animationController = null!;

    public Vector3 ZeroPosition { get; set; }
    public Action? OnFallCompleted { get; set; }

    public void Setup(Transform babyTransform, EffectsManager effectsManager, BabyAnimationController animationController) =>
        (this.babyTransform, this.effectsManager, this.animationController) = (babyTransform, effectsManager, animationController);

    public void Begin()
    {
        var isHard = animationController.IsHardFall = GetHardFallStatus();
        Fall(isHard ? HardFallDuration : SimpleFallDuration, isHard ? HardFallEase : null);
        animationController.SetFalling();
    }

    public abstract void Break();

    /// <summary>Calls <see cref="CompleteFall"/> on arrival.</summary>
    protected abstract void Fall(float duration, Curve? ease);

    protected void CompleteFall() => OnFallCompleted?.Invoke();

    protected bool GetHardFallStatus() => babyTransform.Position.Y > HighHeight;
}
