/*
 * Has the player soap the baby until there are enough bubbles, then fills half of cleanliness,
 * awards experience and ends. The exit button hidden in Start stays hidden until
 * BathTutorialStage4 shows it.
 */
using Pelko.Bathroom;
using Pelko.NeedsSystem;
using Pelko.StageSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Soap the baby.</summary>
public sealed class BathTutorialStage2 : FirstRunStage<BathTutorial>
{
    /// <summary>The diaper is the other half of cleanliness.</summary>
    private const float HalfClean = 0.5f;

    public float fingerDelay = 0.5f;
    public Vector3 soapOffset;
    public Vector3 bathOffset = Vector3.Up;
    public float dragDuration = 1f;
    public float bubblesFactionToFinish = 0.8f;
    public float cleanlinessFillDuration = 1f;
    /// <summary>
    /// On top of the bath link's start of 0.25 this makes 0.5, the default start of
    /// DiaperTutorialStage1.
    /// </summary>
    public float levelProgress = 0.25f;
    public float waitProgressDelay = 1f;

    private BathroomView Bathroom => tutorial.Bathroom;
    private BubblesController Bubbles => tutorial.BubblesController;

    protected override void Start()
    {
        Bathroom.SoapTable.Clear();
        UI.SetTagsVisible(false);
        UI.ShowGuiAll(instantly: true);
        HideFingerWhileDragging(Bathroom.SimpleSoapHolder);
        Listen<Action<string>>(OnBubbleCreated, h => Bubbles.onBubbleCreated += h, h => Bubbles.onBubbleCreated -= h);
        tutorial.ExitButton.SceneObject.SetActive(false);
        ShowFinger();
    }

    protected override void ShowFinger() => PlayFingerDrag(
        Bathroom.SimpleSoapHolder.Transform.Position + soapOffset, Bathroom.BabyPositionBath.Position + bathOffset, dragDuration, fingerDelay);

    private void OnBubbleCreated(string soapId)
    {
        // Too few bubbles yet. With the default 0.8 and a full count of 50, 39 bubbles return here
        // and 40 go on.
        if (bubblesFactionToFinish * Bubbles.FullWashingBubblesCount > Bubbles.BubblesTotalCount)
            return;

        // Must come before the awards, or bubbles made while the bars fill would give the
        // experience again.
        StopListening();
        StopFingerAnimation();
        BottomPanel.PlayNeedButtonValue(NeedType.CleanlinessTotal, 0f, HalfClean, cleanlinessFillDuration, null);
        GiveExperience(NeedType.CleanlinessBaby, levelProgress, waitProgressDelay, Unsleep);
    }
}
