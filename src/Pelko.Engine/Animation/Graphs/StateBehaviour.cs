namespace Pelko.Engine;

/// <summary>
/// Code on a state. It belongs to the graph, so all animators with that graph share it; it is injected whenever one of them is.
/// A state's exit is reported as soon as the way out begins, and always before the next state's entry.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
