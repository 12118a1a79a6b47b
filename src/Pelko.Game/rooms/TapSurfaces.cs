/*
 * Maps each tap area to the sound of its kind, and plays that sound when the area is clicked. The
 * constructor registers and subscribes the areas; Dispose undoes both and must be called when the
 * visit ends, or the areas go on sounding.
 */
using Pelko.DragSystem;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

/// <summary>Answers taps on a room's soft and hard surfaces with a sound, for the length of one visit.</summary>
public sealed class TapSurfaces : IDisposable
{
    private readonly DragManager dragManager;
    private readonly SoundManager soundManager;
    private readonly Dictionary<DragArea, SoundId> sounds = [];

    public TapSurfaces(DragManager dragManager, SoundManager soundManager, IEnumerable<DragArea> soft, IEnumerable<DragArea> hard)
    {
        this.dragManager = dragManager;
        this.soundManager = soundManager;
        foreach (var (area, sound) in soft.Select(area => (area, SoundId.object_soft)).Concat(hard.Select(area => (area, SoundId.object_hard))))
        {
            // The sound is stored before the click is subscribed, because Play looks it up without
            // a check.
            sounds[area] = sound;
            dragManager.RegisterArea(area);
            area.onClick += Play;
        }
    }

    public void Dispose()
    {
        foreach (var area in sounds.Keys)
        {
            dragManager.RemoveArea(area);
            area.onClick -= Play;
        }

        // Emptied so that a second Dispose finds nothing to remove.
        sounds.Clear();
    }

    private void Play(DragArea area) => soundManager.PlayOneShot(sounds[area]);
}
