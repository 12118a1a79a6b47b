/*
 * Blends in place, so result must be an existing material, separate from start.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class AnimatedMaterial : AnimatedValue<Material>
{
    protected override void OnEvaluate(ref Material result, Material start, float factor) => result.Lerp(start, EndValue, factor);
}
