/*
 * Takes the next of four turns from the saved cycle and points at the mini-game area with that
 * index.
 */
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

/// <summary>Points at another game on each visit.</summary>
public sealed class ToysShelfStep : SimpleStep<PlayRoomView>
{
    private const int Games = 4;

    public string saveKey = "";
    public Vector3 offset;

    protected override float Delay => 0.2f;
    protected override PlayRoomView? View => ScreenManager.CurrentScreen == ScreenType.ToysShelf ? base.View : null;

    protected override void ShowFinger(PlayRoomView view)
    {
        var turn = new CycleSelector(Games, saveKey, skipCompleted: false).Next();
        // Turns run from 0 to 3; with only three areas available, turn 3 finds none and shows no
        // finger.
        if (view.AvailableMiniGameAreas.ElementAtOrDefault(turn) is { } game)
            PlayFingerAnimationAtPosition(game.Transform.Position + offset);
    }
}
