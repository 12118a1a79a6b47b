using Pelko.ScreenSystem;

namespace Pelko.NeedsSystem;

/// <summary>Whether the baby is willing to play or to sleep. The reason of a refusal is the need of the first condition that holds.</summary>
public sealed class BabyStateChecker(NeedsManager needsManager, PlayRoomScreen.Settings playRoomSettings, BedRoomScreen.Settings bedRoomSettings)
{
    public bool IsWakefulnessEnough => needsManager.GetValue(NeedType.Wakefulness) > playRoomSettings.WakefulnessForPopup;

    public bool IsMiniGamesAvailable(out NeedType firstUnsatisfyingNeedType) =>
        NoneHolds(playRoomSettings.BabyPlayRefuseConditions, out firstUnsatisfyingNeedType);

    public bool IsSleepingAvailable(out NeedType firstUnsatisfyingNeedType) =>
        NoneHolds(bedRoomSettings.BabySleepRefuseConditions, out firstUnsatisfyingNeedType);

    private bool NoneHolds(List<NeedCondition> conditions, out NeedType reason)
    {
        var refuses = needsManager.IsAnyNeedsConditionsMatch(conditions, out var needs);
        reason = refuses ? needs[0] : NeedType.Satiety;
        return !refuses;
    }
}
