namespace Pelko;

/// <summary>A year on the wheel. Its place and look are an animation, held still at the cell's position.</summary>
public sealed class DateOfBirthCell : SnapCell<DateOfBirthItemData>
{
    public const string ANIMATION_NAME = "scroll";

    public Animator animator = null!;
    public Text messageLabel = null!;

    private float currentPosition;

    public override void UpdateContent(DateOfBirthItemData item) => messageLabel.Value = item.Message;

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        animator.Speed = 0f;
        if (animator.IsActiveAndEnabled)
            animator.Play(ANIMATION_NAME, position);
    }

    protected override void OnEnabled() => UpdatePosition(currentPosition);
}
