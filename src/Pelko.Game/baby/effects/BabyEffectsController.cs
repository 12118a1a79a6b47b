/*
 * Shows dirt and diaper smell according to the baby's needs. Each has separate show and hide
 * conditions, so its state holds steady while the need lies between them. Every needs update runs
 * UpdateBody and then UpdateDiaper, which change the state and pass it on to the view or the
 * particle effect. The enabled flags mask only what is shown, not the state underneath.
 * AttachBabyController has to come before anything that shows dirt or starts an effect, since
 * those use the attached baby.
 */
using Pelko.Bathroom;
using Pelko.NeedsSystem;
using Pelko.Schedule;

namespace Pelko.Baby;

/// <summary>What shows on the baby's body. This file holds the dirt and the smell of a full diaper.</summary>
public sealed partial class BabyEffectsController(BabyEffectsController.Settings settings, SoapManager soapManager, ScheduleManager scheduler) : ITickable
{
    public sealed class Settings
    {
        public bool IsDebugEnabled;
        public NeedCondition BabyDirtyShowCondition;
        public NeedCondition BabyDirtyHideCondition;
        public NeedCondition DiaperDirtyShowCondition;
        public NeedCondition DiaperDirtyHideCondition;
        public ParticleSystem DiaperDirtyVfx = null!;

        /// <summary>By clip id.</summary>
        public SerializableDictionary<string, VfxSettings> AnimationEffects = [];

        public float TimeToDestroyVfx = 3f;
        public float SoapEffectDuration = 30f;
    }

    private const float DiaperEffectFadeTime = 5f;

    private BabyController baby = null!;
    private NeedsManager needsManager = null!;
    private ParticleSystem? diaperEffect;
    /// <summary>
    /// True while diaperEffect has been stopped but still exists, awaiting its scheduled
    /// destruction.
    /// </summary>
    private bool isDiaperDirtyEffectDestroyScheduled;

    /// <summary>From 0 to 1.</summary>
    public float BabyDirtyValue { get; private set; }

    public bool IsBabyDirty { get; private set; }
    public bool IsBabyDirtyEnabled { get; private set; } = true;
    public bool IsDiaperDirty { get; private set; }
    public bool IsDiaperDirtyEnabled { get; private set; } = true;

    /// <summary>
    /// Meant to be called once per baby, as each call adds its handlers again.
    /// </summary>
    public void AttachBabyController(BabyController babyController)
    {
        baby = babyController;
        baby.View.OnTrigger += OnClipTrigger;
        baby.OnAnimationEventReceived += OnAnimatorKey;
        baby.OnPoolAnimationBroken += ClearEffectImmediately;
        baby.View.SetDirtyLevel(0f);
    }

    public void AttachNeedManager(NeedsManager manager)
    {
        needsManager = manager;
        manager.OnNeedValuesUpdate += UpdateBody;
        manager.OnNeedValuesUpdate += UpdateDiaper;
    }

    public void SetBabyDirtyEnabled(bool value)
    {
        IsBabyDirtyEnabled = value;
        // Sends the stored value again: with 0.6 stored, disabling shows 0 and enabling brings 0.6
        // back.
        SetBabyDirtyValue(BabyDirtyValue);
    }

    public void SetBabyDirtyValue(float value)
    {
        BabyDirtyValue = value;
        baby.View.SetDirtyLevel(IsBabyDirtyEnabled ? value : 0f);
    }

    public void SetBabyDirtyValueByNeedValue(float value) => SetBabyDirtyValue(GetDirtyLevelFromNeed(value));

    public void SetDiaperDirty(bool value)
    {
        IsDiaperDirty = value;
        // When the diaper becomes clean, the effect stops emitting and is destroyed after 5
        // seconds; when it becomes dirty, the delay plays no part.
        UpdateDiaperEffect(DiaperEffectFadeTime);
    }

    public void SetDiaperDirtyEnabled(bool value, float destroyDelay = 0f)
    {
        IsDiaperDirtyEnabled = value;
        UpdateDiaperEffect(destroyDelay);
    }

    /// <summary>Starts the effect afresh, so that no particles are left from another room.</summary>
    public void ResetDiaperDirtyEffect()
    {
        // The old effect has to go first, because UpdateDiaperEffect keeps an existing one.
        DestroyDiaperEffect();
        UpdateDiaperEffect(0f);
    }

    /// <summary>
    /// Gives 0 at the hide threshold and 1 at the show threshold, even though dirt grows as the
    /// need falls. With hide at 80 and show at 20, a need of 50 gives (50 - 80) / (20 - 80) = 0.5.
    /// </summary>
    private float GetDirtyLevelFromNeed(float value) =>
        Mathf.InverseLerp(settings.BabyDirtyHideCondition.Condition.Value, settings.BabyDirtyShowCondition.Condition.Value, value);

    // The dirt comes all at once and then only ever fades.
    private void UpdateBody()
    {
        if (IsBabyDirty)
        {
            IsBabyDirty = !needsManager.IsNeedConditionCompleted(settings.BabyDirtyHideCondition);
            // The minimum stops dirt from returning while the baby is only partly washed. With
            // thresholds 80 and 20, washing up to 50 gives 0.5; if the need then slips to 35, the
            // formula gives 0.75 but 0.5 stays.
            SetBabyDirtyValue(IsBabyDirty ? MathF.Min(BabyDirtyValue, GetDirtyLevelFromNeed(needsManager.GetValue(NeedType.CleanlinessBaby))) : 0f);
        }
        else if (needsManager.IsNeedConditionCompleted(settings.BabyDirtyShowCondition))
        {
            IsBabyDirty = true;
            // Getting dirty ends the scent of the last soap.
            DestroySoapVfx();
            SetBabyDirtyValue(1f);
        }
    }

    private void UpdateDiaper()
    {
        // Tests only the condition that would leave the present state, so each success is a real
        // change and flips the flag.
        if (needsManager.IsNeedConditionCompleted(IsDiaperDirty ? settings.DiaperDirtyHideCondition : settings.DiaperDirtyShowCondition))
            SetDiaperDirty(!IsDiaperDirty);
    }

    private void UpdateDiaperEffect(float destroyDelay)
    {
        if (IsDiaperDirty && IsDiaperDirtyEnabled)
        {
            // Has to be read before the cancellation below, which clears the flag. An effect
            // caught while fading is played again instead of being replaced.
            if (isDiaperDirtyEffectDestroyScheduled)
                diaperEffect?.Play();
            CancelDiaperEffectDestruction();
            diaperEffect ??= Start(settings.DiaperDirtyVfx, baby.Transform);
        }
        else if (destroyDelay <= 0f)
        {
            DestroyDiaperEffect();
        }
        else if (diaperEffect is not null)
        {
            // Drops an earlier schedule, so a second call during the fade starts the delay over.
            CancelDiaperEffectDestruction();
            diaperEffect.Stop();
            scheduler.Schedule(this, destroyDelay, DestroyDiaperEffect);
            isDiaperDirtyEffectDestroyScheduled = true;
        }
    }

    private void DestroyDiaperEffect()
    {
        CancelDiaperEffectDestruction();
        diaperEffect?.SceneObject.Destroy();
        diaperEffect = null;
    }

    private void CancelDiaperEffectDestruction()
    {
        // Cancels everything scheduled under this owner, so another timer scheduled with the same
        // owner would be lost here too.
        scheduler.UnScheduleAll(this);
        isDiaperDirtyEffectDestroyScheduled = false;
    }

    // Effects are authored in the baby's units, whatever the scale of the bone that carries them.
    private ParticleSystem Start(ParticleSystem template, Transform parent)
    {
        var effect = template.Instantiate(parent, copy =>
        {
            // Cancels out the bone's own scale. With the baby at scale 1 and a bone at 0.5 the
            // ratio is 2, so a template of scale 1 gets local scale 2 and ends at 1 in the world.
            // When the baby itself is the parent the ratio is 1.
            var toBaby = baby.Transform.WorldScale / parent.WorldScale;
            copy.At(copy.Transform.LocalPosition * toBaby).Scaled(copy.Transform.LocalScale * toBaby);
        });
        effect.Play();
        return effect;
    }
}
