/*
 * Shows a dragging finger and listens for completed swaddling states until the awaited one
 * arrives, then stops both and calls OnStepDone. A derived stage supplies the state and the
 * dragged area, and has to end itself from OnStepDone.
 */
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.StageSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>One step of the change: a thing is dragged to, or from, the baby's diaper.</summary>
public abstract class SwaddlingStage(SwaddleState awaitedState, string otherStateMessage) : FirstRunStage<DiaperTutorial>
{
    public float fingerDelay = 0.5f;
    public Vector3 startOffset;
    public Vector3 endOffset;
    public float dragDuration = 1f;

    protected BathroomView Bathroom => tutorial.Bathroom;
    /// <summary>
    /// Valid only while the changing table's screen is current.
    /// </summary>
    protected SceneObject ExitButton => ((ChangingTableScreenView)UI.CurrentScreenView!).ExitButton.SceneObject;
    protected abstract DragArea Dragged { get; }

    protected override void Start()
    {
        var swaddling = tutorial.SwaddleController;
        HideFingerWhileDragging(Dragged);
        Listen<Action<SwaddleState>>(OnStateCompleted, h => swaddling.onStateCompleted += h, h => swaddling.onStateCompleted -= h);
        // Keeps the player from leaving halfway; DiaperTutorialStage4 shows the button again.
        ExitButton.SetActive(false);
        ShowFinger();
    }

    protected override void ShowFinger() => PlayFingerDrag(
        Dragged.Transform.Position + startOffset, Bathroom.DiaperTable.DiaperOnTableArea.Transform.Position + endOffset, dragDuration, fingerDelay);

    protected abstract void OnStepDone();

    private void OnStateCompleted(SwaddleState state)
    {
        // Another state, such as Powder while RemoveDiaper is awaited, is only logged, and the
        // stage goes on listening.
        if (state != awaitedState)
        {
            this.LogWarning(otherStateMessage);
            return;
        }

        StopListening();
        StopFingerAnimation();
        OnStepDone();
    }
}
