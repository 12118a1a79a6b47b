/*
 * Offers the toys shelf and the craft table in turn, but only to a baby that is awake, rested
 * enough and allowed to play mini-games. RoomHelper asks for a target when its timer fires, and
 * RoomsGuide uses the same readiness to decide whether this room has something to offer.
 */
using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class PlayroomHelp : RoomHelper
{
    private const int ShelfStage = 0;

    public Vector3 toysShelfOffset = Vector3.Up;
    public Vector3 craftTableOffset = Vector3.Up;

    private BabyController baby = null!;
    private BabyStateChecker stateChecker = null!;

    protected override bool IsInRoom => StageManager.CurrentView is PlayRoomView && ScreenManager.CurrentScreenBehavior is PlayRoomScreen;

    private PlayRoomView PlayRoom => (PlayRoomView)StageManager.CurrentView!;
    private bool IsReadyToPlay => !baby.IsSleep && stateChecker.IsMiniGamesAvailable(out _) && stateChecker.IsWakefulnessEnough;

    public void Construct(BabyController baby, BabyStateChecker stateChecker) => (this.baby, this.stateChecker) = (baby, stateChecker);

    public override bool HasReadyFastStage() => HasUndoneFastStage() && IsReadyToPlay;

    protected override (ScreenType, Vector3)? ChooseTarget()
    {
        // RoomHelper answers null by restarting the wait, so the hint can still appear once the
        // baby is ready.
        if (!IsReadyToPlay)
            return null;

        return selector.Current == ShelfStage
            ? (ScreenType.ToysShelf, PlayRoom.ToysShelf.Transform.Position + toysShelfOffset)
            : (ScreenType.CraftTable, PlayRoom.CraftTable.Transform.Position + craftTableOffset);
    }
}
