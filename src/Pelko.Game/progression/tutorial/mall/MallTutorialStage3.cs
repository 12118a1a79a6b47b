/*
 * Makes the wardrobe's action button the target of the shared button stage, with its reports sent
 * after the click.
 */
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Put the garment on.</summary>
public sealed class MallTutorialStage3 : WardrobeButtonStage
{
    protected override AnimatedButton Target => wardrobe.BtnAction;

    protected override void Report()
    {
        Analytics.SendKeyWardrobePutOnSkin();
        FlatAnalytics.SendKey26WardrobePutOnSkin();
    }
}
