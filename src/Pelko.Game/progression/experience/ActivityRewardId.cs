namespace Pelko.DeferredRewardSystem;

/// <summary>A member's name is the id of its row in the experience table.</summary>
public enum ActivityRewardId
{
    exp_active_wakefullness = 1,
    exp_offline_wakefullness = 2,
    exp_satiety = 3,
    exp_cleanliness = 4,
    exp_diaper = 5,
    exp_mood = 6,
    exp_cubes = 7,
    exp_parking = 8,
    exp_toys = 9,
    exp_towers = 10,
    exp_painting = 11,
    exp_slime_creation = 12,
    exp_slime_infinite_game = 13,
    exp_bed_swing = 14,
    exp_game_bubbles = 15,
    exp_wish = 16,
}
