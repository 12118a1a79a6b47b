/*
 * Switches the mall button between a lit and an unlit look and plays its reward animation.
 * SetActive records the look it was given. ShowBeforeReward then hides the counter without
 * touching that record, ReceiveReward starts the animator, and RestoreLook puts the recorded look
 * back, by way of either HideAfterReward or CompleteAfterRewardReceived.
 */
namespace Pelko.UI;

/// <summary>Leads to the mall, and shows the tickets and how many rides they pay for.</summary>
public sealed class MallButton : BottomPanelButton
{
    public RectTransform rectImage = null!;
    public RectTransform rectShadow = null!;
    public RectTransform rectLighting = null!;
    public RectTransform ticketsCounter = null!;
    public Text ticketsCounterText = null!;

    /// <summary>Takes the tickets and the tickets for a ride.</summary>
    public string ticketsCounterTextTemplate = "";

    public Image imgNotification = null!;
    public Text txtNotificationCounter = null!;
    public SceneObject fxLight = null!;

    /// <summary>Off except while tickets are celebrated.</summary>
    public Animator animator = null!;

    /// <summary>
    /// The last value given to SetActive. A call during a reward changes it too, so the newest look
    /// is the one restored.
    /// </summary>
    private bool wasActive;

    public void SetTicketsCount(int currentCount, int maxCount) =>
        ticketsCounterText.Value = ticketsCounterTextTemplate.SafeStringFormat(currentCount, maxCount);

    public void SetNotificationValue(int value)
    {
        // Zero and negative counts hide the badge; the text is written all the same.
        imgNotification.SceneObject.SetActive(value > 0);
        txtNotificationCounter.Value = "{0}".Format(value);
    }

    public override void SetActive(bool value)
    {
        wasActive = value;
        rectShadow.SceneObject.SetActive(!value);
        rectLighting.SceneObject.SetActive(value);
        ticketsCounter.SceneObject.SetActive(value);
    }

    public override void SetSize(Vector2 size) => rectImage.SizeDelta = rectShadow.SizeDelta = rectLighting.SizeDelta = size;

    public override void SetOffset(float offset) =>
        rectImage.AnchoredPosition = rectShadow.AnchoredPosition = rectLighting.AnchoredPosition = new(0f, offset);

    public override void ShowBeforeReward(bool instantly)
    {
        base.ShowBeforeReward(instantly);
        ticketsCounter.SceneObject.SetActive(false);
    }

    public override void ReceiveReward()
    {
        animator.Enabled = true;
        animator.SetTrigger("Play");
    }

    /// <summary>
    /// Joining the delegates also works for a null callback, and runs the given callback before the
    /// look is restored.
    /// </summary>
    public override void HideAfterReward(bool instantly, Action? callback, bool hideOnComplete) =>
        base.HideAfterReward(instantly, callback + RestoreLook, hideOnComplete);

    public override void CompleteAfterRewardReceived() => RestoreLook();

    protected override void OnCreated()
    {
        base.OnCreated();
        animator.Enabled = false;
    }

    private void RestoreLook()
    {
        // Rewound while the animator is still on. SetActive then brings the counter back if the
        // button was lit.
        animator.Rewind();
        animator.Enabled = false;
        SetActive(wasActive);
        fxLight.SetActive(false);
    }
}
