/*
 * Plays a bounce and a shine on each available shelf game in turn, in an endless tween tied to one
 * screen. Construct hooks both halves to the screen manager's events: StartShining registers the
 * games for ticks and builds the sequence, and StopShining undoes both when the same screen goes.
 * Events for other screens are ignored.
 */
using Pelko.General;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UpdateSystem;

namespace Pelko;

/// <summary>While its screen is open, the games on the shelf bounce and shine one after another, round and round.</summary>
public sealed class ToysShelfGamesGrid : Component
{
    public ScreenType screenType;
    public PlayRoomView playRoomView = null!;

    /// <summary>In the order in which they play. Those that are coming soon are passed over.</summary>
    public InteractableObject[] interactableObjectsGrid = [];

    public float delay;
    public float interval;
    public float idleTime;

    private UpdateManager updateManager = null!;
    private Sequence? sequence;

    /// <summary>
    /// Evaluated afresh at each enumeration, so StartShining and StopShining each do their own
    /// filtering. ComingSoonRenderers must give the same result both times, or a game that was
    /// added for ticks would not be removed.
    /// </summary>
    private IEnumerable<InteractableObject> Available =>
        interactableObjectsGrid.Where(entry => !playRoomView.ComingSoonRenderers.Contains(entry.GetComponent<MeshRenderer>()!));

    public void Construct(ScreenManager screenManager, UpdateManager updateManager)
    {
        this.updateManager = updateManager;
        screenManager.OnScreenWasInitialized += StartShining;
        screenManager.OnScreenWillDisposed += StopShining;
    }

    private void StartShining(ScreenType screen)
    {
        // A sequence that is still playing is left alone, so the games are not registered twice.
        if (screen != screenType || sequence is { IsPlaying: true })
            return;
        sequence = Tween.Sequence().AppendInterval(delay);
        foreach (var entry in Available)
        {
            updateManager.AddTickable(entry);
            sequence.AppendCallback(() => entry.PlayInteractionAnimation()).AppendCallback(entry.PlayShine).AppendInterval(interval);
        }

        // The loop takes in the opening delay as well. With delay 1, interval 0.5, idleTime 2 and
        // three games, a round lasts 1 + 3 × 0.5 + 2 = 4.5.
        sequence.AppendInterval(idleTime).SetLoops(-1);
    }

    private void StopShining(ScreenType screen)
    {
        if (screen != screenType)
            return;
        foreach (var entry in Available)
        {
            updateManager.RemoveTickable(entry);
            entry.SetShine(false);
        }

        sequence?.Kill();
    }
}
