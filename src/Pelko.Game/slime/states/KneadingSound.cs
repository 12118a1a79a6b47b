/*
 * Remembers the id of the playing loop, so that Play does nothing, even for another sound, until
 * Stop clears it; Stop without a loop does nothing.
 */
using Pelko.SoundSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>A loop that plays at most once at a time.</summary>
public sealed class KneadingSound(SoundManager soundManager)
{
    private Guid? loopedSoundGuid;

    public void Play(SoundId sound) => loopedSoundGuid ??= soundManager.PlaySoundLoop(sound);

    public void Play(AudioClip clip) => loopedSoundGuid ??= soundManager.PlaySoundLoop(clip, null);

    public void Stop()
    {
        if (loopedSoundGuid is { } playing)
            soundManager.Destroy(playing);
        loopedSoundGuid = null;
    }
}
