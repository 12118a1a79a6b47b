/*
 * Blends plain numbers: from 0.2 to an end of 0.6, factor 0.5 gives 0.4.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class AnimatedFloat : AnimatedValue<float>
{
    protected override void OnEvaluate(ref float result, float start, float factor) => result = Mathf.Lerp(start, EndValue, factor);
}
