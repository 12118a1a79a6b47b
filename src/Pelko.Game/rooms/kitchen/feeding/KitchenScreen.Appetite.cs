using Pelko.Baby;
using Pelko.Kitchen;
using Pelko.NeedsSystem;

namespace Pelko.ScreenSystem;

// Whether the baby will eat, and how it says no.
public sealed partial class KitchenScreen
{
    // Over-eating outlasts a visit, but is not saved.
    private static bool isOvereating;
    private static int overeatCount;

    private NeedType firstUnsatisfyingNeedType = NeedType.Satiety;
    private ShopType previousEatenFoodType;
    private int previousEatenSameTypeCount;

    static KitchenScreen() => Application.ResetAfterEachRun(StopOvereating);

    private static void StopOvereating() => (isOvereating, overeatCount) = (false, 0);

    /// <summary>Asking counts towards the limit of one shop's foods in a row, whether or not the food is then eaten.</summary>
    private bool IsEatingAvailable(Plate plate)
    {
        if (needs.IsAnyNeedsConditionsMatch(settings.BabyEatRefuseConditions, out var unmet))
        {
            firstUnsatisfyingNeedType = unmet[0];
            return false;
        }

        return CountInRow(plate.Data) && HasRoomForMore();
    }

    private bool CountInRow(PlateData data)
    {
        if (!data.IsIngredient || !foodManager.TryGetInfo(data.StoredItem.Id, out var info))
            (previousEatenFoodType, previousEatenSameTypeCount) = (ShopType.None, 0);
        else if (info.ShopType == ShopType.BaseShop || info.ShopType != previousEatenFoodType)
            (previousEatenFoodType, previousEatenSameTypeCount) = (info.ShopType, 1);
        else
            return ++previousEatenSameTypeCount <= settings.UniqFoodInRowMax;
        return true;
    }

    private bool HasRoomForMore()
    {
        if (!settings.IsOverEatingEnabled || !isOvereating)
            return true;

        if (needs.GetValue(NeedType.Satiety) <= settings.SatietyToStopOvereating)
        {
            StopOvereating();
        }
        else if (overeatCount >= settings.OverEatCountMax)
        {
            firstUnsatisfyingNeedType = NeedType.Satiety;
            return false;
        }

        return true;
    }

    private void CountOvereating()
    {
        if (settings.IsOverEatingEnabled && isOvereating)
            overeatCount++;
        else if (needs.GetValue(NeedType.Satiety) >= settings.SatietyToStartOvereating)
            isOvereating = true;
    }

    private void PlayBabyRefuse()
    {
        baby.PlayRefuse(RefuseType.Head);
        LogDebug($"Refuses to eat due to {firstUnsatisfyingNeedType}");
        if (isRefuseWaiting)
            scheduler.Schedule(this, settings.RefuseOnDragInterval, PlayBabyRefuse);
        else
            PlayRefuseCause();
    }

    private void PlayRefuseCause()
    {
        if (firstUnsatisfyingNeedType != NeedType.CleanlinessDiaper)
            return;

        if (baby.IsActionActive || baby.IsRefusePlaying)
            baby.SetNextPoolableAction(BabyAnimation.PlugsNose);
        else
            baby.PlayPoolAnimation(BabyAnimation.PlugsNose);
    }
}
