/*
 * Relays an animator state's enter and exit to static events, each behind its own switch.
 * Listeners have to tell their own case by the animator and key passed along.
 */
namespace Pelko.General;

/// <summary>Announces that an animator enters or leaves its state. Every listener hears every animator.</summary>
public sealed class AnimationEventsHandler : StateBehaviour
{
    public bool onEnter;
    public string onEnterKey = "";
    public bool onExit;
    public string onExitKey = "";

    /// <summary>
    /// Static events would carry listeners over from one run into the next, so both are emptied.
    /// </summary>
    static AnimationEventsHandler() => Application.ResetAfterEachRun(() => OnEnter = OnExit = null);

    public static event Action<Animator, string>? OnEnter;
    public static event Action<Animator, string>? OnExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (onEnter)
            OnEnter?.Invoke(animator, onEnterKey);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (onExit)
            OnExit?.Invoke(animator, onExitKey);
    }
}
