namespace Pelko.Bathroom;

/// <summary>What <see cref="BeltShop"/> needs of a stock.</summary>
public interface IShopStock
{
    event Action<string, int>? onItemAmountChanged;

    string? RewardType { get; }

    void Add(string id, int amount, bool updateGiveDate = false);

    string? GetTypeForReward();

    bool TryUpdateTypeForReward(bool force);
}
