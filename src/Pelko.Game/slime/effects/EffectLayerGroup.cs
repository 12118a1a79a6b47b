/*
 * Registers itself for its layer on construction; a second group for the same layer makes
 * Dictionary.Add throw.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

public sealed class EffectLayerGroup : Component
{
    public EffectLayer layer;

    public EffectLayer Layer => layer;

    public void Construct(EffectDistributor distributor) => distributor.RegisterGroup(this);
}
