namespace Pelko.RewardsSystem;

public enum RewardType
{
    None = 0,
    Currency = 1,
    FoodIngredient = 2,
    SlimeIngredient = 3,
    Clothing = 4,
    Soap = 5,
    Diaper = 6,
    Coloring = 7,

    /// <summary>Currency paid instead of clothing that is owned already.</summary>
    ClothingDuplicate = 8,
}
