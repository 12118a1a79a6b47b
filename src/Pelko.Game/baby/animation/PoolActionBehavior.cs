namespace Pelko.Baby;

/// <summary>Fades its layer in at the start of the state and out at its end.</summary>
public sealed class PoolActionBehavior : StateBehaviour
{
    /// <summary>The normalised time at which the layer is fully in.</summary>
    public float startTransitionDuration;

    /// <summary>The normalised time at which it begins to fade out.</summary>
    public float endTransitionDuration;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) => animator.SetLayerWeight(layer, WeightAt(state.NormalizedTime));

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => animator.SetLayerWeight(layer, 0f);

    private float WeightAt(float time) =>
        time >= endTransitionDuration ? Mathf.InverseLerp(1f, endTransitionDuration, time)
        : time > startTransitionDuration ? 1f
        : Mathf.InverseLerp(0f, startTransitionDuration, time);
}
