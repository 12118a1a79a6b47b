/*
 * Chooses the bedroom's target from the baby's state each time the idle timer fires, not from the
 * selector's position. RoomHelper calls ChooseTarget, shows the finger and, once the child enters
 * the hinted screen, calls OnComplete. The selector here only records which fast stages are done.
 */
using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

/// <summary>It does not take turns: a tired baby is led to bed, any other to the painting.</summary>
public sealed class BedroomHelp : RoomHelper
{
    private const int BedStage = 0;
    private const int PaintingStage = 1;

    public Vector3 bedOffset = Vector3.Up;
    public Vector3 paintingOffset = Vector3.Up;
    public NeedCondition bedHelpCondition;

    private NeedsManager needsManager = null!;
    private BabyController baby = null!;
    private BabyStateChecker stateChecker = null!;

    protected override bool IsInRoom => StageManager.CurrentView is BedroomView && ScreenManager.CurrentScreenBehavior is BedRoomScreen;

    private BedroomView Bedroom => (BedroomView)StageManager.CurrentView!;
    private bool IsReadyToSleep => !baby.IsSleep && needsManager.IsNeedConditionCompleted(bedHelpCondition) && stateChecker.IsSleepingAvailable(out _);

    public void Construct(NeedsManager needsManager, BabyController baby, BabyStateChecker stateChecker) =>
        (this.needsManager, this.baby, this.stateChecker) = (needsManager, baby, stateChecker);

    /// <summary>
    /// The painting counts as ready whenever it is undone, the bed only while the baby could go to
    /// sleep right now.
    /// </summary>
    public override bool HasReadyFastStage() => (selector.IsFastStageUndone(BedStage) && IsReadyToSleep) || selector.IsFastStageUndone(PaintingStage);

    protected override (ScreenType, Vector3)? ChooseTarget() => IsReadyToSleep
        ? (ScreenType.Bed, Bedroom.Bed.Transform.Position + bedOffset)
        : (ScreenType.Painting, Bedroom.Paint.Transform.Position + paintingOffset);

    protected override void OnComplete(ScreenType screen)
    {
        // Taken from the entered screen, since readiness may have changed after the finger
        // appeared: Bed gives Stages[0], the painting Stages[1].
        var stage = screen == ScreenType.Bed ? BedStage : PaintingStage;
        if (IsFastMode)
            selector.CompleteFastStage(stage);

        Stages[stage].Start();
    }
}
