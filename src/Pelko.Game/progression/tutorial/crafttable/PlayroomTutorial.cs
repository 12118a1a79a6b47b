using Pelko.StageSystem;

namespace Pelko.Tutorial;

/// <summary>With the first slime tutorial and <see cref="PlayroomFinalTutorial"/>, an alternative to <see cref="TickleTutorial"/>.</summary>
public sealed class PlayroomTutorial : RoomTutorial<PlayRoomView>
{
    public PlayRoomView PlayRoom => Room;

    /// <summary>Completes now, so that the engine is free for the slime's tutorial.</summary>
    public void CallDone()
    {
        ReloadSequencer();
        Done();
    }
}
