/*
 * Offers the mood need and points at it until the playroom opens, then hides cleanliness and
 * restores the tags and furniture, including the bath that DiaperTutorialStage1 disabled.
 */
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Go to the playroom.</summary>
public sealed class DiaperTutorialStage5 : FirstRunStage<DiaperTutorial>
{
    public float firstShowFingerDelay = 0.3f;
    public float fingerDelay = 1f;

    private DragArea[] Furniture => [tutorial.Bathroom.Bath, tutorial.Bathroom.ChangingTableArea];

    protected override void Start()
    {
        SetEnabled(false, Furniture);
        FollowGui();
        OfferNeed(NeedType.Mood);
        // The wait starts before the finger is shown, so leaving early counts as well.
        EndOn(ScreenType.PlayRoom, OnPlayroomEntered);
        After(firstShowFingerDelay, ShowFinger);
    }

    protected override void ShowFinger() => PointAt(GuiElement.Mood, fingerDelay);

    private void OnPlayroomEntered()
    {
        Conceal(GuiElement.Cleanliness);
        UI.SetTagsVisible(true);
        SetEnabled(true, Furniture);
        Analytics.SendGoToPlayroom();
        FlatAnalytics.Send13GoToPlayroom();
    }
}
