using Pelko.DragSystem;
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.Signals.Kitchen;

namespace Pelko.ScreenSystem;

// Food under the finger, on its way to the baby or the blender.
public sealed partial class KitchenScreen
{
    private bool isFoodDragged;
    private bool isMouthMustBeOpen;
    private bool isRefuseWaiting;

    private void OnDragBegin(DragOperation operation, Plate plate)
    {
        idleHints.IsInactiveTimerEnabled = false;
        var data = plate.Data;
        if (!data.IsIngredient && !data.IsBottle)
        {
            operation.Break();
            return;
        }

        dropBottleAnimation?.Kill(complete: true);
        if (!baby.IsSleep)
        {
            isRefuseWaiting = !IsEatingAvailable(plate);
            if (isRefuseWaiting)
                scheduler.ScheduleNextFrame(this, PlayBabyRefuse);
            else
                baby.IKController.LookAt(plate.ItemTransform);
            needs.SetDecreasingEnabled(NeedType.Satiety, false);
        }

        if (data.IsBottle)
            signalBus.Fire(new OnBottleDragBegin(data.Bottle.FirstIngredient, data.Bottle.SecondIngredient));
        else
            signalBus.Fire(new OnFoodDragBegin(data.StoredItem.Id, ScreenType.KitchenRoom));
        isFoodDragged = true;
    }

    private void OnDragPlateOverAreaEnter(DragArea area, Plate plate)
    {
        if (area == Kitchen.FoodCombine && plate.Data.IsIngredient)
            blender.OpenCap();
        if (area != Kitchen.BabyFeedArea || isRefuseWaiting)
            return;

        isMouthMustBeOpen = true;
        if (baby.IsActionActive || IsBabyInTheAir)
            return;

        baby.SetMouthOpen(true);
        SetSequenceTimerPaused(true);
    }

    private void OnDragPlateOverAreaExit(DragArea area, Plate plate)
    {
        if (area == Kitchen.FoodCombine)
            blender.CloseCup();
        else if (area == Kitchen.BabyFeedArea)
            CloseMouth();
    }

    private void OnFoodDrop(List<DragArea> areas, Plate plate)
    {
        idleHints.InterruptInactiveTimer();
        if (!baby.IsSleep)
            StopExpectingFood();

        if (areas.Contains(Kitchen.BabyFeedArea) && IsReadyForMeal && !isRefuseWaiting)
        {
            FeedByDrop(plate);
            return;
        }

        var isOverBlender = areas.Contains(Kitchen.FoodCombine);
        if (isOverBlender && plate.Data.IsIngredient && transitions.IsTransitionAvailable(ScreenType.FoodCombine))
        {
            if (blender.IsCrash)
            {
                blender.ShowRepairPopup();
            }
            else if (blender.TryAddIngredient(plate.Data.StoredItem.Id))
            {
                Kitchen.FoodCombine.PutItemOnFreeSlot(Table.ExtractPlateContent(plate));
                transitions.RequestTransitionToScreen(ScreenType.FoodCombine);
                return;
            }
        }

        Kitchen.ReturnToPlate(plate);
        if (isOverBlender)
            blender.CloseCup();
    }

    private void OnDragEnd(Plate plate)
    {
        idleHints.IsInactiveTimerEnabled = true;
        isFoodDragged = false;
        if (!isRefuseWaiting)
            return;

        isRefuseWaiting = false;
        scheduler.UnSchedule(this, PlayBabyRefuse);
        if (isInitialized)
            PlayRefuseCause();
    }

    private void StopExpectingFood()
    {
        baby.IKController.StopLooking();
        CloseMouth();
        needs.SetDecreasingEnabled(NeedType.Satiety, true);
    }

    private void CloseMouth()
    {
        isMouthMustBeOpen = false;
        baby.SetMouthOpen(false);
        SetSequenceTimerPaused(false);
    }
}
