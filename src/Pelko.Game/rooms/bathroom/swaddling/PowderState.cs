/*
 * Handles the powder tin during a diaper change. A drag starts the shaking, the particles and the
 * sound, and its end stops them and sends the tin back. The powdering itself happens in
 * OnDragOverAreaEnter, which a drag reaches by crossing the baby and a tap reaches through
 * OnClick. It counts once per Initialize, and only while the state is available; a tin that is
 * dragged earlier still shakes, but the baby refuses.
 */
using General.Belt;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.Signals.Bathroom;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UpdateSystem;

namespace Pelko.Bathroom;

/// <summary>The tin shakes for as long as it is held. Bringing it over the baby, or tapping it, does the powdering.</summary>
public sealed class PowderState(
    BathroomView bathroom,
    SwaddleController controller,
    SwaddleController.Settings settings,
    BabyController baby,
    SoundManager soundManager,
    UpdateManager updater,
    SignalBus signalBus) : ISwaddleState
{
    public const string ShakeFlag = "Shake";

    private readonly RandomObjectPool<BabyAnimation> reactions = new([(BabyAnimation.SneezeChangingTable, 1f), (BabyAnimation.FartChangingTable, 1f)]);
    private DragOperation? drag;

    /// <summary>Only while it shakes.</summary>
    private Animator? shaker;
    /// <summary>
    /// One sound serves the whole stretch from Initialize to Dispose; each shake plays and stops it
    /// by this id.
    /// </summary>
    private Guid? soundId;

    public event Action<ISwaddleState>? OnCompleted;

    public bool IsAvailable { get; set; }

    /// <summary>
    /// Cleared only by Initialize, so crossing the baby again, or tapping after a drag, does not
    /// powder twice.
    /// </summary>
    public bool IsCompleted { get; private set; }

    private TransformHolder Holder => bathroom.PowderHolder;

    public void Initialize()
    {
        IsCompleted = false;
        Holder.onClick += OnClick;
        Holder.onDragBegin += OnDragBegin;
        Holder.onDragEnd += OnDragEnd;
        Holder.onDragOverAreaEnter += OnDragOverAreaEnter;
        Holder.SetEnabled(true);
        bathroom.PowderParticles.SceneObject.SetActive(true);
        // The loop is started just to obtain its id, and stopped at once so that nothing is heard
        // before the first shake.
        soundId = soundManager.PlaySoundLoop(SoundId.powder);
        WithSound(soundManager.Stop);
    }

    public void Dispose()
    {
        // Broken off before the handlers are detached, so that a drag end raised by the break
        // still reaches OnDragEnd.
        drag?.Break();
        Holder.onClick -= OnClick;
        Holder.onDragBegin -= OnDragBegin;
        Holder.onDragEnd -= OnDragEnd;
        Holder.onDragOverAreaEnter -= OnDragOverAreaEnter;
        Holder.SetEnabled(false);
        bathroom.PowderParticles.SceneObject.SetActive(false);
        baby.IKController.StopLooking();
        WithSound(soundManager.Destroy);
    }

    private void OnDragBegin(DragOperation operation, DragArea area)
    {
        if (Holder.targetTransform?.GetComponent<Animator>() is not { } animator)
        {
            this.LogError("powder not detected");
            return;
        }

        if (IsAvailable)
        {
            LookAtPowder();
        }
        else
        {
            baby.PlayRefuse(RefuseType.Head);
            // The baby looks at the tin only after it has finished refusing. OnDragEnd removes
            // this handler, or a refusal that outlasts the drag would turn the head to a tin
            // already put back.
            baby.OnRefuseDone += LookAtPowder;
        }

        drag = operation;
        operation.SetDragProcessor(new FollowDragProcessor(updater, Holder.ItemTransform));
        operation.DragRestrictionArea = bathroom.DiaperTable.DragRestrictionArea;
        operation.SetDragPlaneNormal(bathroom.DiaperTable.DragPlane);

        // The tin must be upside down by the time the powder flows, which is at once.
        Holder.ItemTransform.TweenLocalRotate(settings.powderRotation, settings.powderRotationDuration).Complete();
        StartShaking(animator);
        signalBus.Fire<OnPowderDragBegin>();
    }

    private void OnDragEnd(DragArea area)
    {
        baby.OnRefuseDone -= LookAtPowder;
        StopShaking();
        Holder.ReturnItem(smoothly: true, useBow: true);
        baby.IKController.StopLooking();
        drag = null;
    }

    /// <summary>
    /// Passes the baby as the area, so a tap meets the same conditions as a tin carried over it. No
    /// drag begins, so nothing shakes.
    /// </summary>
    private void OnClick(DragArea area)
    {
        signalBus.Fire<OnPowderClick>();
        OnDragOverAreaEnter(baby.View, Holder);
    }

    private void OnDragOverAreaEnter(DragArea area, DragArea dragged)
    {
        if (!IsAvailable || IsCompleted || area != baby.View)
            return;

        // Set before the signal and the event, so that a handler which leads back here finds the
        // work done.
        IsCompleted = true;
        baby.StopRefuse();
        baby.DressController.SetFreeDiaper();
        baby.DressController.ApplyDiaper();
        signalBus.Fire<OnDiaperWasChanged>();
        OnCompleted?.Invoke(this);
    }

    private void LookAtPowder() => baby.IKController.LookAt(Holder.ItemTransform);

    private void StartShaking(Animator animator)
    {
        shaker = animator;
        shaker.SetBool(ShakeFlag, true);
        bathroom.PowderParticles.Play();
        WithSound(id => soundManager.Play(id, useSelfDestruction: false));
    }

    /// <summary>
    /// Does nothing if no shaking began, as when OnDragBegin found no animator; the baby then has
    /// no reaction either.
    /// </summary>
    private void StopShaking()
    {
        if (shaker is null)
            return;

        shaker.SetBool(ShakeFlag, false);
        shaker = null;
        bathroom.PowderParticles.Stop();
        WithSound(soundManager.Stop);
        // A baby in a diaper always sneezes. Without one the reaction is drawn from the pool, with
        // the sneeze again as the fallback when the pool gives none.
        baby.PlayAction(!controller.IsBabyInDiaper && reactions.TryTake(out var reaction) ? reaction : BabyAnimation.SneezeChangingTable);
    }

    private void WithSound(Action<Guid> act)
    {
        if (soundId is { } id)
            act(id);
    }
}
