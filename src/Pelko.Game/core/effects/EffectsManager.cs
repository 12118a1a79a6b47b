/*
 * Creates effects from the prefabs that the settings list by type. One-shot effects must have a
 * lifetime and are left to themselves, while CreateEffect registers the instance under a new id
 * with which the caller can find, stop and destroy it. The camera manager supplies the parent for
 * camera effects, and the scheduler times the launches of batches. Failures are logged and
 * answered with null.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.CameraSystem;
using Pelko.Schedule;

namespace Pelko.EffectsSystem;

/// <summary>Creates particle effects and flies objects along paths. This file holds the effects.</summary>
public sealed partial class EffectsManager(EffectsManager.Settings settings, CameraManager cameraManager, ScheduleManager scheduler)
{
    public sealed class Settings
    {
        public SerializableDictionary<EffectType, VfxView?> effectsPrefabs = [];

        public IDictionary<EffectType, VfxView?> EffectsPrefabs => effectsPrefabs;
    }

    private readonly Dictionary<Guid, VfxView> effects = [];

    /// <summary>Makes an effect that destroys itself. It is not registered.</summary>
    public VfxView? CreateEffectOneShot(EffectType type, Vector3 position)
    {
        if (FindTemplate(type) is not { } template)
            return null;
        // The caller gets no id to destroy it with, so a template without a lifetime is refused
        // and nothing is created.
        if (template.LifeTime > 0f)
            return template.Instantiate(position, template.Transform.Rotation);

        this.LogError($"Effect {type} is not set as self-destructible!");
        return null;
    }

    public Guid? CreateEffect(EffectType type, Transform? parent) => CreateEffect(type, out _, parent);

    public Guid? CreateEffect(EffectType type, out VfxView? effect, Transform? parent = null)
    {
        effect = FindTemplate(type)?.Instantiate(parent);
        if (effect is null)
            return null;

        // The instance takes over the parent's position and rotation; without a living parent it
        // stays as instantiated.
        if (parent.IsAlive())
        {
            effect.Transform.SetPositionAndRotation(parent);
            // The Id is read when the event is raised and not here, as it is assigned further
            // down.
            if (effect.LifeTime > 0f)
                effect.OnSelfDestructed += ended => effects.Remove(ended.Id);
        }

        effect.Id = Guid.NewGuid();
        effects[effect.Id] = effect;
        return effect.Id;
    }

    /// <summary>
    /// Parented to the main camera, so the effect moves with the view.
    /// </summary>
    public Guid? CreateCameraEffect(EffectType type) => CreateEffect(type, cameraManager.CameraMain.Transform);

    public bool TryGetEffect(Guid id, [MaybeNullWhen(false)] out VfxView effect) => effects.TryGetValue(id, out effect);

    public bool IsEffectExist(Guid id) => effects.ContainsKey(id);

    /// <summary>Unregisters the effect now and destroys its object after the delay.</summary>
    public void DestroyEffect(Guid id, float delay = 0f)
    {
        if (effects.Remove(id, out var effect))
            effect.SceneObject.Destroy(delay);
        else
            this.LogError("No effect with given id!");
    }

    /// <summary>
    /// Pass a delay long enough for the particles already out to fade. An unknown id skips the stop
    /// and is logged by DestroyEffect.
    /// </summary>
    public void StopAndDestroy(Guid id, float delay)
    {
        effects.GetValueOrDefault(id)?.Stop();
        DestroyEffect(id, delay);
    }

    private VfxView? FindTemplate(EffectType type)
    {
        // Null both for a type that is not listed and for one listed without a prefab.
        var template = settings.effectsPrefabs.GetValueOrDefault(type);
        if (template is null)
            this.LogError($"No prefab for type {type}!");
        return template;
    }
}
