using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class FoodStorage : ItemStorage<StoredIngredient>
{
    /// <summary>The stock of one ordered pair of ingredients. The date is in UTC.</summary>
    public record struct Bottle(string FirstIngredient, string SecondIngredient, int Amount, DateTime GiveDate)
    {
        public readonly bool IsOf(string first, string second) => FirstIngredient == first && SecondIngredient == second;
    }

    /// <summary>In the order in which they were first made. One that has run out stays.</summary>
    public List<Bottle> Bottles
    {
        get => field ??= [];
        set;
    }

    protected override StoredIngredient CreateItem(string id) => new() { Id = id };
}
