/*
 * Requests the configured screen from the transition manager; Construct must have supplied the
 * manager before GoToLocation is called.
 */
using Pelko.ScreenSystem;

namespace Pelko.Baby.Desires;

public class ScreenTransition : DesireTransition
{
    public ScreenType screen;

    protected IScreenTransitionManager transitionManager = null!;

    public void Construct(IScreenTransitionManager transitionManager) => this.transitionManager = transitionManager;

    public override void GoToLocation() => transitionManager.RequestTransitionToScreen(screen);
}
