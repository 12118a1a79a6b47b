/*
 * Gives RoomHelper the bathroom's two targets, the bath and the changing table, which take turns
 * through the shared selector.
 */
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class BathroomHelp : RoomHelper
{
    /// <summary>
    /// Also an index into Stages, so the bath's own hint must stand first there.
    /// </summary>
    private const int BathStage = 0;

    public Vector3 bathOffset = Vector3.Up;
    public Vector3 diaperOffset = Vector3.Up;

    protected override bool IsInRoom => StageManager.CurrentView is BathroomView;

    private BathroomView Bathroom => (BathroomView)StageManager.CurrentView!;

    protected override (ScreenType, Vector3)? ChooseTarget() => selector.Current == BathStage
        ? (ScreenType.Bath, Bathroom.Bath.Transform.Position + bathOffset)
        : (ScreenType.ChangingTable, Bathroom.ChangingTableArea.Transform.Position + diaperOffset);
}
