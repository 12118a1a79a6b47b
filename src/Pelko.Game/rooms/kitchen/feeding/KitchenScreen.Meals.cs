/*
 * Turns a tapped or dropped plate into a meal. A tap passes through OnFoodClickItem and FeedByTap,
 * which flies the food to the chair; a drop enters at FeedByDrop. Both go through BeginMeal, which
 * locks feeding, debits the stock and changes the needs before the food has reached the baby.
 * GiveBottle or PlayMoveForEatAnimation then takes over the food and schedules
 * RestoreFeedingAvailability, while OnBabyActionDone lifts the other locks, on dragging and on the
 * loss of satiety.
 */
using Pelko.Baby;
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.Signals.Kitchen;

namespace Pelko.ScreenSystem;

// A meal: the tap that starts one, what it does to the stock and the needs, and the food's way into the mouth.
public sealed partial class KitchenScreen
{
    private Sequence? eatAnimation;
    /// <summary>
    /// False from BeginMeal until the scheduled RestoreFeedingAvailability, so a tap during a meal
    /// is ignored.
    /// </summary>
    private bool isFeedingAvailable = true;

    public event Action? OnBabyAteFood;

    private bool IsBabyInTheAir => baby.DragController.IsFalling || baby.DragController.IsReturning;
    private bool IsReadyForMeal => isFeedingAvailable && !baby.IsSleep && !baby.DragController.IsDragged && !IsBabyInTheAir;

    private void OnFoodClickItem(Plate plate)
    {
        idleHints.InterruptInactiveTimer();
        var data = plate.Data;
        switch (data.ContentType)
        {
            case PlateContentType.Empty when IsEmptyPlateSendToShop:
                transitions.RequestTransitionToScreen(ScreenType.FoodShop);
                break;
            case PlateContentType.Ads:
                freeFood.Request(Table, withBottles: true, settings.DelayAfterAdsReward);
                break;
            case PlateContentType.Ingredient:
                signalBus.Fire(new OnFoodClick(data.StoredItem.Id, ScreenType.KitchenRoom));
                FeedByTap(plate);
                break;
            case PlateContentType.Bottle:
                signalBus.Fire(new OnBottleClick(data.Bottle.FirstIngredient, data.Bottle.SecondIngredient));
                FeedByTap(plate);
                break;
        }
    }

    private void FeedByTap(Plate plate)
    {
        // A baby that is not ready gives no answer; one that is ready but may not eat this plate
        // plays its refusal.
        if (!IsReadyForMeal)
            return;
        if (!IsEatingAvailable(plate))
        {
            PlayBabyRefuse();
            return;
        }

        BeginMeal(plate);
        if (plate.Data.IsBottle)
        {
            FlyToChair(GiveBottle);
            scheduler.Schedule(this, settings.EatMixDelay, () => baby.PlayAction(BabyAnimation.EatByTapMix));
        }
        else
        {
            FlyToChair(food => PlayMoveForEatAnimation(food, settings.EatFromTableTime, settings.EatFromTableEase));
            baby.PlayAction(BabyAnimation.EatByTapFood);
        }

        void FlyToChair(Action<Transform> onLanded) =>
            Table.SendFlyPlateContent(plate, settings.FlyPathResolution, Kitchen.FlyChairPoints, lastPoint: null, settings.FoodFlyTableTime, onLanded);
    }

    /// <summary>
    /// Checks neither readiness nor refusal, unlike FeedByTap, so the caller has to do it first.
    /// </summary>
    private void FeedByDrop(Plate plate)
    {
        var isBottle = plate.Data.IsBottle;
        BeginMeal(plate);
        var food = Table.ExtractPlateContent(plate);
        if (isBottle)
        {
            food.TweenMove(Kitchen.TargetChairPoints.Position, settings.MixFlyOnDropTime);
            GiveBottle(food);
            baby.PlayAction(BabyAnimation.EatByDragMix);
        }
        else
        {
            baby.PlayAction(BabyAnimation.EatByDragFood);
            PlayMoveForEatAnimation(food, settings.EatFromDropTime, settings.EatFromDropEase);
        }
    }

    private void BeginMeal(Plate plate)
    {
        // A new bottle may still be dropping onto its plate; completing that tween first keeps it
        // from fighting the flight to the chair.
        dropBottleAnimation?.Kill(complete: true);
        isFeedingAvailable = false;
        baby.DragController.DisableDrag();
        UseFood(plate);
        needs.SetDecreasingEnabled(NeedType.Satiety, false);
    }

    private void UseFood(Plate plate)
    {
        var gain = plate.Data.IsBottle ? UseBottle(plate.Data.Bottle) : UseIngredient(plate.Data.StoredItem.Id);
        // Null means that the debit or a lookup failed: needs and feed sequence then stay
        // unchanged and OnBabyAteFood is not raised.
        if (gain is not { } satiety)
            return;

        signalBus.Fire<OnFoodWillEaten>();
        // Taken before the changes below. Read after them, a meal from 0.5 that brings 0.5 would
        // give 1 and pass for a run begun in full.
        var satietyBefore = needs.GetValue(NeedType.Satiety);
        needs.Decrease(settings.AnyFoodDecrease);
        needs.Increase(NeedType.Satiety, satiety);
        IncreaseFeedSequence(satietyBefore);
        SetSequenceTimerEnabled(false);
        CountOvereating();
        OnBabyAteFood?.Invoke();
    }

    /// <summary>Debits it and gives the satiety that it brings; null after an error.</summary>
    private float? UseBottle(FoodStorage.Bottle bottle)
    {
        var (first, second) = (bottle.FirstIngredient, bottle.SecondIngredient);
        analytics.SendDrinkBottle(first, second);
        flatAnalytics.SendDrinkBottle(first, second);
        if (!foodManager.TryDebitingBottle(first, second, 1))
            return Fail($"Unable to debit bottle with {first} and {second}");

        return foodManager.TryGetMixtureType(first, second, out var type)
            ? settings.MixtureTypeIncrease[type]
            : Fail($"Unable to get mixture type for {first} and {second}");
    }

    private float? UseIngredient(string id)
    {
        if (!foodManager.TryDebiting(id, 1))
            return Fail($"Unable to debit ingredient {id}");
        if (!foodManager.TryGetInfo(id, out var info))
            return Fail($"Unable to get ingredient {id} info");

        analytics.SendEatFood(info.IsSpecial);
        flatAnalytics.SendEatFood(info.IsSpecial);
        return settings.IngredientSpecialTypeIncrease[info.IsSpecial];
    }

    private float? Fail(string error)
    {
        this.LogError(error);
        return null;
    }

    private void GiveBottle(Transform bottle)
    {
        // The lock is counted from here. With the defaults a dropped bottle blocks feeding for 4
        // seconds, a tapped one for about 5, since its 1 second flight comes first.
        scheduler.Schedule(this, settings.FeedingAvailableAfterMixture, RestoreFeedingAvailability);
        baby.BottleController.SetBottle(bottle, () => bottle.SceneObject.Destroy());
    }

    private void PlayMoveForEatAnimation(Transform food, float duration, Curve ease)
    {
        // Food that lands after Dispose has begun is destroyed at once, with no tween or schedule
        // started.
        if (!isInitialized)
        {
            food.SceneObject.Destroy();
            return;
        }

        // Completing the previous tween runs its OnComplete, which destroys that food; a plain
        // kill would leave it in the scene.
        eatAnimation?.Kill(complete: true);
        eatAnimation = Tween.Sequence()
            .Append(food.TweenMove(baby.View.GetLimb(BabyLimb.Mouth).Position, duration).SetEase(ease))
            .Join(food.TweenScale(settings.EatenFoodScale, duration).SetEase(ease));
        eatAnimation.OnComplete(() => food.SceneObject.Destroy());
        scheduler.Schedule(this, settings.FeedingAvailableAfterIngredient, RestoreFeedingAvailability);
    }

    private void RestoreFeedingAvailability() => isFeedingAvailable = true;

    private void OnBabyActionDone()
    {
        if (isMouthMustBeOpen)
            baby.SetMouthOpen(true);
        if (isFeedSequenceEnabled)
        {
            // Enabled first, then paused if the mouth must stay open, so that the run does not
            // time out meanwhile.
            SetSequenceTimerEnabled(true);
            if (isMouthMustBeOpen)
                SetSequenceTimerPaused(true);
        }

        // A sleeping baby gets neither the loss of satiety nor dragging back here.
        if (baby.IsSleep)
            return;
        // While food is being dragged, satiety stays frozen.
        if (!isFoodDragged)
            needs.SetDecreasingEnabled(NeedType.Satiety, true);
        baby.DragController.EnableDrag(Kitchen.DragRestriction);
    }
}
