/*
 * Runs two unrelated effects on the baby. The soap effect is started by SetSoapEffect and removed
 * by the countdown in Tick or by DestroySoapVfx. The clip effect follows keys in the animation:
 * VFX_BEGIN starts it, and VFX_DONE, the end of an action or a broken pool clip clears it.
 */
namespace Pelko.Baby;

// The effects that pass: the scent of the last soap, and those that belong to one clip.
public sealed partial class BabyEffectsController
{
    public const string VFX_BEGIN = "VFX_BEGIN";
    public const string VFX_DONE = "VFX_DONE";

    private ParticleSystem? soapVfx;
    private ParticleSystem? activeVfx;
    private float soapEffectTimer;
    private int roundedSoapEffectTimer;

    public bool IsSoapEffectEnabled { get; private set; } = true;
    public bool IsSoapEffectTimerEnabled { get; private set; }
    public bool IsSoapEffectExist => soapVfx is not null;

    public void SetSoapEffect(string soapId)
    {
        // An unknown soap, or one without an effect, leaves the running effect and its timer
        // untouched.
        if (!soapManager.TryGetInfo(soapId, out var soap) || soap.Vfx is null)
        {
            this.LogError($"There is no vfx for soap with id \"{soapId}\"");
            return;
        }

        DestroySoapVfx();
        // Undoes an earlier hiding, so the new effect does not inherit it in the flag.
        SetSoapEffectEnabled(true);
        (soapVfx, soapEffectTimer) = (Start(soap.Vfx, baby.Transform), settings.SoapEffectDuration);
    }

    public void DestroySoapVfx()
    {
        soapVfx?.SceneObject.Destroy();
        (soapVfx, soapEffectTimer) = (null, 0f);
    }

    public void SetSoapEffectEnabled(bool value)
    {
        // Hiding does not pause the countdown: a hidden effect still runs out in Tick.
        IsSoapEffectEnabled = value;
        soapVfx?.SceneObject.SetActive(value);
    }

    public void SetSoapVfxTimerEnabled(bool value) => IsSoapEffectTimerEnabled = value;

    public void ClearEffect(bool immediately)
    {
        activeVfx?.Stop();
        // Stopping first and destroying later gives the live particles time to fade, 3 seconds by
        // default. The field is emptied at once, so another effect can begin during the fade and a
        // repeated call does nothing.
        activeVfx?.SceneObject.Destroy(immediately ? 0f : settings.TimeToDestroyVfx);
        activeVfx = null;
    }

    public void ClearEffectImmediately() => ClearEffect(immediately: true);

    public void Tick()
    {
        // The timer is off at first, so the effect stays until SetSoapVfxTimerEnabled(true) lets
        // the seconds count.
        if (!IsSoapEffectExist || !IsSoapEffectTimerEnabled)
            return;

        soapEffectTimer -= Time.DeltaTime;
        // The assignment inside the message stores the rounded value, which limits the log to one
        // entry for each whole number.
        if (settings.IsDebugEnabled && Mathf.RoundToInt(soapEffectTimer) != roundedSoapEffectTimer)
            this.Log($"SoapVFX Timer: {roundedSoapEffectTimer = Mathf.RoundToInt(soapEffectTimer)}");
        if (soapEffectTimer <= 0f)
            DestroySoapVfx();
    }

    private void OnClipTrigger(string key)
    {
        if (baby.ActiveAnimationType == ActiveAnimationType.None)
            return;

        if (key == VFX_BEGIN)
            BeginClipEffect();
        else if (key == VFX_DONE)
            ClearEffect(immediately: false);
    }

    // A clip that a laugh or another clip cuts off never reaches its own closing key.
    private void OnAnimatorKey(string key)
    {
        if (key is BabyController.KEY_ACTION_DONE or BabyController.KEY_POOL_ACTION_DONE)
            ClearEffect(immediately: false);
    }

    private void BeginClipEffect()
    {
        var clips = baby.AnimationController;
        var id = baby.ActiveAnimationType == ActiveAnimationType.Action ? clips.GetActionId() : clips.GetPoolableAnimationId();
        // A clip with no entry or no template returns here, before the clearing, so an effect
        // already showing stays.
        if (id is null || settings.AnimationEffects.GetValueOrDefault(id) is not { Template: { } template } effect)
            return;

        ClearEffectImmediately();
        activeVfx = Start(template, effect.Parent == BabyLimb.Root ? baby.Transform : baby.View.GetLimb(effect.Parent));
    }
}
