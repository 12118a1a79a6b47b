using Pelko.EffectsSystem;

namespace Pelko.RewardsSystem;

/// <summary>One of the coins, crystals or tickets that fly to the HUD.</summary>
public sealed class SpriteRewardProjectile : FadeEffectProjectile;
