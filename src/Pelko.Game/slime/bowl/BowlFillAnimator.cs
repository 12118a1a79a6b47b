/*
 * Raises the bowl's fill from wherever the previous step left it, so steps join without a jump.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class BowlFillAnimator(BowlFacade bowl) : ProgressAnimator<float, AnimatedFloat, BowlFillAnimator>
{
    protected override float GetStartValue() => bowl.Fill;

    protected override void Animate(float value) => bowl.Fill = value;
}
