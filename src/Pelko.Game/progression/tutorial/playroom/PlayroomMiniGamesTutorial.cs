namespace Pelko.Tutorial;

/// <summary>The last link, in normal play already: it leads to the playroom and has its hint shown without the wait.</summary>
public sealed class PlayroomMiniGamesTutorial : StageTutorial
{
    /// <summary>The player went to another room.</summary>
    public bool IsSkipped { get; set; }

    protected override void LoadTutor() => Begin();
}
