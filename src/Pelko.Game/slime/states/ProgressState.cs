/*
 * Clamps a state's progress and announces every assignment to it, even one that changes nothing.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public abstract class ProgressState : State
{
    private float progress;

    public event Action? OnUpdateProgress;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Mathf.Clamp01(value);
            OnUpdateProgress?.Invoke();
        }
    }

    /// <summary>
    /// Sets the field and not the property, so the reset raises no event.
    /// </summary>
    public override void Enter() => progress = 0f;
}
