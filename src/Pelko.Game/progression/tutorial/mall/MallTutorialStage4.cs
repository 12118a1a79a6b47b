/*
 * Makes the wardrobe's exit button the target of the shared button stage, and reports the closing.
 */
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Close the wardrobe.</summary>
public sealed class MallTutorialStage4 : WardrobeButtonStage
{
    protected override AnimatedButton Target => wardrobe.BtnExit;

    protected override void Report()
    {
        Analytics.SendKeyWardrobeClose();
        FlatAnalytics.SendKey27WardrobeClose();
    }
}
