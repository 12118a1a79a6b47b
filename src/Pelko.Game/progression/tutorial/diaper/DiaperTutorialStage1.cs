/*
 * Shows cleanliness as empty and points at the changing table until its screen opens, then reports
 * that. The bath is disabled so that it cannot be opened instead, and stays so until
 * DiaperTutorialStage5 ends.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Open the changing table.</summary>
public sealed class DiaperTutorialStage1 : FirstRunStage<DiaperTutorial>
{
    /// <summary>
    /// For the first showing only; ShowFinger uses fingerDelay, 1 second by default.
    /// </summary>
    private const float FirstFingerDelay = 0.1f;

    public float fingerDelay = 1f;
    public Vector3 offset;
    public float startProgress = 0.5f;

    private Vector3 Target => tutorial.Bathroom.ChangingTableArea.Transform.Position + offset;

    protected override void Start()
    {
        tutorial.Bathroom.Bath.SetEnabled(false);
        FollowCamera();
        SetLevel(1, startProgress);
        ShowEmptyNeed(NeedType.CleanlinessTotal);
        BottomPanel.SetButtonEnabled(NeedType.CleanlinessTotal, false);
        EndOn(ScreenType.ChangingTable, Report);
        PlayFingerAnimationAtPosition(Target, FirstFingerDelay);
    }

    protected override void ShowFinger() => PlayFingerAnimationAtPosition(Target, fingerDelay);

    private void Report()
    {
        Analytics.SendChangingActivate();
        FlatAnalytics.Send9ChangingActivate();
    }
}
