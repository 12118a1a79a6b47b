namespace Pelko.Baby;

/// <summary>Reports keys to the baby's controller when its state is entered or left.</summary>
public sealed class AnimationEventsHandler : StateBehaviour
{
    public bool onEnter;
    public string onEnterKey = "";
    public bool onExit;
    public string onExitKey = "";

    private BabyController? babyController;

    public void Construct(BabyController babyController) => this.babyController = babyController;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Report(animator, onEnter, onEnterKey);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Report(animator, onExit, onExitKey);

    // Another figure may play the same graph; only the baby's own states count.
    private void Report(Animator animator, bool isOn, string key)
    {
        if (isOn && animator == babyController?.Animator)
            babyController.OnEventReceived(key);
    }
}
