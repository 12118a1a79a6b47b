/*
 * Registers the tutorials from the settings by id at launch, then forwards frame and physics
 * updates to the active one. A TutorialBehavior asks TryBeginTutorial for the active place and
 * gives it up through TryStopTutorial or TryDoneTutorial, which differ only in the event they
 * raise. Neither takes an id, so they end whichever tutorial holds the place.
 */
using System.Collections;

namespace Module.General.TutorialSystem;

/// <summary>Knows every authored tutorial and lets one at a time be active.</summary>
public sealed class TutorialController : MonoSingleton<TutorialController>
{
    private readonly Dictionary<string, TutorialBehavior> tutorialsMap = [];
    private TutorialBehavior? activeTutorial;

    public event Action<string>? OnTutorialBreak;
    public event Action<string>? OnTutorialDone;

    public bool TryBeginTutorial(string id)
    {
        if (activeTutorial is not null)
        {
            Debug.LogError($"Tutorial with id \"{activeTutorial.ID}\" already launched.", this);
            return false;
        }

        // A miss sets activeTutorial to null through the out argument, so the place stays free for
        // the next try.
        if (!tutorialsMap.TryGetValue(id, out activeTutorial))
            Debug.LogError($"There is no tutorial with id \"{id}\" in tutorials collection.", this);
        return activeTutorial is not null;
    }

    public bool TryStopTutorial() => TryEnd(OnTutorialBreak);

    public bool TryDoneTutorial() => TryEnd(OnTutorialDone);

    internal Routine Invoke(Action? callback, float time) => StartRoutine(InvokeRoutine(callback, time));

    protected override void OnLaunch()
    {
        foreach (var behavior in TutorialSettings.Instance.Behaviors)
        {
            ArgumentException.ThrowIfNullOrEmpty(behavior.ID);
            // Add throws on a duplicate id. It precedes Initialize, so a tutorial can already be
            // found by id from its own OnInitialized.
            tutorialsMap.Add(behavior.ID, behavior);
            behavior.Initialize(this);
        }
    }

    protected override void Update() => activeTutorial?.OnUpdate();

    protected override void FixedUpdate() => activeTutorial?.OnFixedUpdate();

    private static IEnumerator InvokeRoutine(Action? callback, float time)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    private bool TryEnd(Action<string>? listeners)
    {
        if (activeTutorial is not { ID: var id })
        {
            Debug.LogWarning("No active tutorials.", this);
            return false;
        }

        // Cleared before the listeners run, so that one of them can begin another tutorial at
        // once.
        activeTutorial = null;
        listeners?.Invoke(id);
        return true;
    }
}
