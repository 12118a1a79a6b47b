namespace Pelko;

/// <summary>The carriage that takes the baby to a shop.</summary>
public sealed class CarriageView : Component
{
    public const string TRIGGER_TURN_LEFT = "turn l";
    public const string TRIGGER_TURN_RIGHT = "turn r";

    /// <summary>Answers the baby's actions and the ride.</summary>
    public Animator animator = null!;

    /// <summary>Plays the clip of the way to a shop, which calls the turns.</summary>
    public Animator carriageAnimator = null!;

    /// <summary>The part that turns on the spot.</summary>
    public Transform carriage = null!;

    public SerializableDictionary<ShopType, AnimationClip> clips = [];
    public ParticleSystem[] wheelVfx = [];

    public event Action<string>? OnPlayTriggerAnimation;

    public void ReturnToIdle() => animator.SetTrigger("Idle");

    public void SetPointing() => animator.SetTrigger("Pointing");

    public void SetLooking() => animator.SetTrigger("Looking");

    public void SetJumping() => animator.SetTrigger("Jumping");

    public void SetLaunch() => animator.SetTrigger("Launch");

    public void SetRun() => animator.SetTrigger("Run");

    public void Turn(float direction)
    {
        animator.SetFloat("Turn Direction", direction);
        animator.SetTrigger("Turn");
    }

    public void Stop() => carriageAnimator.SetTrigger("Stop");

    public void PlayShopClip(ShopType shopType) => carriageAnimator.SetTrigger(shopType.ToString());

    public void SetRotationAngle(float y) => carriage.LocalEulerAngles = new(0f, y, 0f);

    public void Reset() => SetRotationAngle(0f);

    public void SetCarriageAnimationsEnabled(bool value) => carriageAnimator.Enabled = value;

    public void SetWheelsVfxPlaying(bool value) => Array.ForEach(wheelVfx, value ? vfx => vfx.Play() : vfx => vfx.Stop());

    public void SetWheelsVfxEnabled(bool value) => Array.ForEach(wheelVfx, vfx => vfx.SceneObject.SetActive(value));

    /// <summary>Called by clips.</summary>
    public void PlayAnimationTurnLeft() => OnPlayTriggerAnimation?.Invoke(TRIGGER_TURN_LEFT);

    /// <summary>Called by clips.</summary>
    public void PlayAnimationTurnRight() => OnPlayTriggerAnimation?.Invoke(TRIGGER_TURN_RIGHT);
}
