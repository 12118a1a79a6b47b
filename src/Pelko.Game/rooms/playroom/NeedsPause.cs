namespace Pelko.NeedsSystem;

/// <summary>Holds the needs while the player is away in a game. All but the mood make up for that time afterwards.</summary>
public static class NeedsPause
{
    extension(NeedsManager needsManager)
    {
        public void PauseForPlay()
        {
            needsManager.SetDecreasingEnabled(NeedType.Mood, false);
            needsManager.SetUpdatesEnabled(false);
        }

        /// <summary>The updates come first, so that their catching up still spares the mood.</summary>
        public void ResumeAfterPlay()
        {
            needsManager.SetUpdatesEnabled(true);
            needsManager.SetDecreasingEnabled(NeedType.Mood, true);
        }
    }
}
