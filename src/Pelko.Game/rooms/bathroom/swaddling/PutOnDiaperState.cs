/*
 * Puts a new diaper on the baby in two steps. OnDrop, which also serves taps, debits the diaper,
 * starts the effects and remembers its holder in chosen; after completeDelay, Dress puts it on and
 * reports completion. If Dispose comes between the two, it cancels the delayed call and dresses
 * the baby itself, without the reaction or the completion event. While chosen is set, no other
 * diaper is accepted.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.Schedule;
using Pelko.Signals.Bathroom;
using Pelko.SoundSystem;
using Pelko.StageSystem;

namespace Pelko.Bathroom;

/// <summary>A diaper that is tapped, or dropped on the baby, goes on in a puff of stars.</summary>
public sealed class PutOnDiaperState(
    BathroomView bathroom,
    SwaddleController.Settings settings,
    BabyController baby,
    DiaperManager diaperManager,
    SoundManager soundManager,
    IScheduler scheduler,
    SignalBus signalBus) : ISwaddleState
{
    /// <summary>The holder of the diaper that is debited but not worn yet.</summary>
    private DiaperHolder? chosen;

    public event Action<ISwaddleState>? OnCompleted;

    public bool IsAvailable { get; set; }

    private DiaperTable Table => bathroom.DiaperTable;

    public void Initialize()
    {
        Table.onDragBegin += OnDragBegin;
        Table.onDrop += OnDrop;
        Table.onClickItem += OnClick;
        SetInUse(true);
        bathroom.VfxShowDiaperOnBaby.Stop();
    }

    public void Dispose()
    {
        Table.onDragBegin -= OnDragBegin;
        Table.onDrop -= OnDrop;
        Table.onClickItem -= OnClick;
        SetInUse(false);
        bathroom.VfxShowDiaperOnBaby.SceneObject.SetActive(false);

        // One that is paid for is worn, however quickly the table is left.
        scheduler.UnScheduleAll(this);
        WearChosen();
    }

    private void SetInUse(bool value)
    {
        Table.SetEnabled(value);
        bathroom.SimpleDiaperHolder.SetEnabled(value);
        Table.DiaperOnTableArea.SetEnabled(value);
        Table.SetActive(value);
    }

    /// <summary>
    /// An unavailable step makes the baby refuse but lets the drag go on, and OnDrop then sends the
    /// diaper back. Only an empty holder breaks the drag.
    /// </summary>
    private void OnDragBegin(DragOperation operation, DiaperHolder holder)
    {
        if (IsAvailable)
            baby.StopRefuse();
        else
            baby.PlayRefuse(RefuseType.Head);

        if (diaperManager.GetAmount(holder.Id) == 0)
        {
            operation.Break();
            return;
        }

        baby.IKController.LookAt(holder.ItemTransform);
        signalBus.Fire(new OnDiaperDragBegin(diaperManager.IsFreeItem(holder.Id), holder.Id));
    }

    /// <summary>
    /// Treated as a drop on the right area, so all the checks in OnDrop apply to a tap too. An
    /// empty holder still fires the click signal but goes no further.
    /// </summary>
    private void OnClick(DiaperHolder holder)
    {
        signalBus.Fire(new OnDiaperClick(diaperManager.IsFreeItem(holder.Id), holder.Id));
        if (diaperManager.GetAmount(holder.Id) > 0)
            OnDrop([Table.DiaperOnTableArea], holder);
    }

    private void OnDrop(List<DragArea> areas, DiaperHolder holder)
    {
        var isFree = diaperManager.IsFreeItem(holder.Id);
        baby.IKController.StopLooking();
        // Turned away if it is not this step's turn, if another diaper is already going on, or if
        // it missed the area.
        if (!IsAvailable || chosen is not null || !areas.Contains(Table.DiaperOnTableArea))
        {
            // The holder of the chosen diaper is left alone, since its item is hidden until
            // WearChosen brings it back.
            if (holder != chosen)
                holder.ReturnItem(smoothly: true, useBow: isFree);
            return;
        }

        holder.HideItem(returnItem: true);
        if (isFree)
            holder.ShowJumpOut();

        // Debited before chosen is set, so a diaper that could not be debited is never worn.
        if (!diaperManager.TryDebiting(holder.Id, 1))
        {
            this.LogError($"Can't debiting diaper {holder.Id}");
            return;
        }

        bathroom.VfxShowDiaperOnBaby.SceneObject.SetActive(true);
        bathroom.VfxShowDiaperOnBaby.Play();
        soundManager.PlayOneShot(SoundId.diaper_put_on_baby);
        chosen = holder;
        scheduler.Schedule(this, settings.completeDelay, Dress);
        signalBus.Fire<OnDiaperWasChanged>();
    }

    /// <summary>
    /// The diaper is worn before completion is reported, so that a listener which makes
    /// RemoveDiaperState available has it read the new texture and not the old one.
    /// </summary>
    private void Dress()
    {
        WearChosen();
        baby.PlayAction(BabyAnimation.DiaperOnReaction);
        Table.SetAnimatedDiaperVisible(true);
        OnCompleted?.Invoke(this);
    }

    /// <summary>
    /// Called by both Dress and Dispose. Clearing chosen at the end makes a second call do nothing,
    /// so the diaper is not put on twice.
    /// </summary>
    private void WearChosen()
    {
        if (chosen is null)
            return;

        chosen.ReturnItem(smoothly: false);
        chosen.Show();
        baby.DressController.SetDiaper(chosen.Id);
        baby.DressController.ApplyDiaper();
        chosen = null;
    }
}
