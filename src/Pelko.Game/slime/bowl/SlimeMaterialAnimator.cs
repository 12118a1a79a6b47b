/*
 * Overrides no Animate, because the reference value it hands to the base is the slime's own
 * material.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>Blends straight into the slime's live material.</summary>
public sealed class SlimeMaterialAnimator(SlimeFacade slime) : ProgressAnimator<Material, AnimatedMaterial, SlimeMaterialAnimator>
{
    protected override Material GetStartValue() => slime.Material.Copy();

    protected override Material GetReferenceValue()
    {
        // Must come after GetStartValue has taken its copy, or the blend would start from the end
        // look.
        slime.Material.CopyPropertiesFrom(AnimatedValue.EndValue);
        return slime.Material;
    }
}
