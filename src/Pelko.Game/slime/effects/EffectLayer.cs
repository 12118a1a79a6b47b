/*
 * Names the layers by which EffectDistributor picks an effect's parent.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

public enum EffectLayer
{
    Default = 0,
    Bowl = 1,
    Slime = 2,
}
