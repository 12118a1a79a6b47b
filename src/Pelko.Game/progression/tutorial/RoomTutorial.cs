using Pelko.StageSystem;

namespace Pelko.Tutorial;

/// <summary>A link of the first run that can only begin in its own room.</summary>
public abstract class RoomTutorial<TRoom> : StageTutorial
    where TRoom : StageView
{
    protected TRoom Room { get; private set; } = null!;

    protected sealed override void LoadTutor()
    {
        if (StageManager.CurrentView is not TRoom room)
        {
            this.LogError($"StageManager.CurrentView is not {typeof(TRoom).Name}");
            return;
        }

        base.LoadTutor();
        Room = room;
        PrepareRoom();
        Begin();
    }

    protected virtual void PrepareRoom() { }
}
