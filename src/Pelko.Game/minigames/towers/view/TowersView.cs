/*
 * Makes its cover in OnCreated with the factory that Construct was given, so Construct must run
 * before that, and hands requests for the animation on to it.
 */
using Pelko.UI;

namespace UISystem.MiniGameViews.Towers;

public sealed class TowersView : MiniGameView
{
    private CoverController.CoverControllerFactory coverFactory = null!;
    private CoverController coverController = null!;

    public void Construct(CoverController.CoverControllerFactory coverFactory) => this.coverFactory = coverFactory;

    public void PlayCoverAnimation(Action? onCoverShown = null) => coverController.PlayShowCover(onCoverShown);

    protected override void OnCreated() => coverController = coverFactory.Create(Transform);
}
