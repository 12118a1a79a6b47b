/*
 * Turns an authored loot box into a flat list of rewards ready to be shown and granted.
 * GenerateReward opens the box, where Open runs its stages, Pick chooses one weighted entry,
 * Expand repeats that for a group and Yield adds the finished reward. The list then passes through
 * CompensateIfOwned and WithBalances. Both read ownership and balances as they are now, so a list
 * has to be generated before its rewards are granted. An unknown shop or box id is logged and
 * gives null instead of a list.
 */
using System.Text;
using Pelko.CurrencySystem;
using Pelko.Database.Rewards;

namespace Pelko.RewardsSystem;

/// <summary>Draws lists of rewards from the authored loot boxes. It grants nothing.</summary>
public sealed class RewardsManager(RewardsManager.Settings settings, RewardInventories inventories)
{
    public sealed class Settings
    {
        /// <summary>
        /// The loot box id for each shop. GenerateLoot logs an error and returns null for a shop
        /// that is absent.
        /// </summary>
        public SerializableDictionary<ShopType, string> ShopLootBoxes = [];
        public string? BabyLevelUpRewardId;

        /// <summary>One level of the trace that each draw logs.</summary>
        public string IndentString = "  ";

        public LootBoxDataBase LootBoxDataBase = null!;
        public RewardsGroupDataBase RewardsGroupDataBase = null!;
        public SerializablePair<ShopType, string> TestLootBox = null!;
    }

    /// <summary>
    /// Passed down through the nested calls, so that rewards and log lines from groups at any depth
    /// land in the same list and the same text.
    /// </summary>
    private sealed record Draw(List<RewardContainer> Rewards, StringBuilder Trace);

    public List<RewardContainer>? GenerateLoot(ShopType shopType)
    {
        if (settings.ShopLootBoxes.TryGetValue(shopType, out var id))
            return GenerateReward(id);

        this.LogError($"LootBox Id didn't set for shop {shopType}");
        return null;
    }

    public List<RewardContainer>? GenerateReward(string? rewardId)
    {
        // The order matters: compensation turns a garment into currency with a new count, and only
        // then can the running balances include it.
        if (settings.LootBoxDataBase.TryGetInfo(rewardId, out var box))
            return WithBalances(Open(box).ConvertAll(CompensateIfOwned));

        this.LogError($"There is no Reward with Id \"{rewardId}\"");
        return null;
    }

    public List<RewardContainer>? GenerateLevelUpReward() => GenerateReward(settings.BabyLevelUpRewardId);

    /// <summary>
    /// Skips the draw entirely and only fills in the balance before and after.
    /// </summary>
    public List<RewardContainer> GenerateCurrencyReward(CurrencyType type, int count) => WithBalances([new(RewardType.Currency, type, count)]);

    public List<RewardContainer>? GenerateTestReward(out ShopType shopType)
    {
        // Set before the lookup, so the caller gets the shop type even when the list is null.
        shopType = settings.TestLootBox.key;
        return GenerateReward(settings.TestLootBox.value);
    }

    private List<RewardContainer> Open(LootBoxInfo box)
    {
        var draw = new Draw([], new());
        // Drawn once for the whole box. A range of 1 to 3 gives 1 or 2 passes, and 0 passes give
        // an empty list.
        var times = box.DropSize.RandomValue;
        Trace(draw, 0, $"Begin generate rewards from LootBox \"{box.Title}\" with id \"{box.Id}\". It will be taken {times} time(s).");
        for (var time = 1; time <= times; time++)
        {
            // Each pass makes one pick per stage, so 2 passes over 3 stages make 6 picks. The list
            // can still be longer or shorter, as a picked group makes its own number of picks.
            foreach (var (stage, entries) in box.Stages)
            {
                Trace(draw, 0, $"-> Entering stage #{stage} [{time}/{times}]");
                Pick(draw, entries, 1);
            }
        }

        this.Log(draw.Trace.Append("LootBox done.").ToString());
        return draw.Rewards;
    }

    private void Pick(Draw draw, List<RewardInfoItem> entries, int depth)
    {
        // Entries without a positive weight are left out before the pool is built: weights 3, 0
        // and 1 leave only the first and the last. The trace still reports the full entry count.
        var candidates = entries.FindAll(entry => entry.Weight > 0f);
        var weights = string.Join(", ", candidates.Select(entry => "{0}".Format(entry.Weight)));
        Trace(draw, depth, $"Group contains {entries.Count} item(s) with weight(s): {weights}.");

        // The pool is built afresh for each pick, so taking an entry does not use it up for later
        // picks.
        if (new RandomObjectPool<RewardInfoItem>(candidates.Select(entry => (entry, entry.Weight))).TryTake(out var picked))
            Trace(draw, depth, $"Selected {picked.TypeId} \"{picked.Field}\" with weight {picked.Weight}.");

        // A group is not a reward itself, so it is opened in turn. The depth only sets the
        // indentation of the trace.
        if (picked.TypeId == TypeId.Group)
            Expand(draw, picked.Field, depth + 1);
        else if (picked.TypeId is TypeId.Resource or TypeId.Item)
            Yield(draw, picked, depth + 1);
        else
            this.LogError("Something went wrong!");
    }

    /// <summary>
    /// Pick and Expand call each other, which lets a group contain further groups. An unknown id is
    /// logged and adds nothing, and the rest of the draw goes on.
    /// </summary>
    private void Expand(Draw draw, string? groupId, int depth)
    {
        if (!settings.RewardsGroupDataBase.TryGetInfo(groupId, out var group))
        {
            this.LogError($"There is no Group with Id \"{groupId}\"");
            return;
        }

        var picks = group.DropSize.RandomValue;
        Trace(draw, depth, $"Begin extract \"{group.Title}\" with id \"{group.Id}\" for x{picks} time(s).");
        for (var pick = 1; pick <= picks; pick++)
        {
            Trace(draw, depth, $"-> Entering \"{group.Id}\" group [{pick}/{picks}]");
            Pick(draw, group.Items, depth + 1);
        }
    }

    private void Yield(Draw draw, RewardInfoItem entry, int depth)
    {
        var isCurrency = entry.TypeId == TypeId.Resource;
        // A Resource entry is currency whatever its Field says, while an Item entry takes its kind
        // from the catalogue that knows the id.
        var kind = isCurrency ? RewardType.Currency : inventories.KindOf(entry.Field ?? "");
        // This only logs. The reward is still added with kind None, which RewardInventories.TryAdd
        // refuses later.
        if (kind == RewardType.None)
            this.LogError($"Unsupported RewardType for id \"{entry.Field}\"!");

        // Unlike the drop sizes, the count includes its upper end, so 1 to 3 can give 1, 2 or 3.
        var (count, name) = (entry.Value.RandomValueInclusive, isCurrency ? entry.ResourceType.ToString() : entry.Field);
        draw.Rewards.Add(new(kind, entry.ResourceType, count, entry.Field));
        Trace(draw, depth, $"Reward is {kind}: x{count} {name} ({entry.Value.Min}, {entry.Value.Max})");
    }

    // Ownership is that before the draw, so the same new garment twice in one list stays a garment both times.
    private RewardContainer CompensateIfOwned(RewardContainer reward)
    {
        var clothes = inventories.Clothes;
        if (reward.RewardType != RewardType.Clothing || !clothes.TryGetInfo(reward.ItemId, out var info) || !clothes.IsItemUnlocked(reward.ItemId))
            return reward;

        var (currency, value) = info.DuplicateCompensation;
        // The cast drops any fraction of the compensation. The item id is kept, so the reward
        // still tells which garment it stands for.
        return reward with { RewardType = RewardType.ClothingDuplicate, CurrencyType = currency, Count = (int)value };
    }

    private List<RewardContainer> WithBalances(List<RewardContainer> rewards)
    {
        // Carries each currency's balance from one reward to the next. With 100 coins owned,
        // rewards of 20 and 5 coins become 100 to 120 and 120 to 125. The currency manager is
        // asked only at the first reward of a currency, and not for None, which starts at 0.
        var balances = new Dictionary<CurrencyType, float> { [CurrencyType.None] = 0f };
        return rewards.ConvertAll(reward =>
        {
            // Items keep From and To at 0.
            if (reward.RewardType is not (RewardType.Currency or RewardType.ClothingDuplicate))
                return reward;

            if (!balances.TryGetValue(reward.CurrencyType, out var before))
                before = inventories.Currency.GetCurrencyValue(reward.CurrencyType);
            return reward with { From = before, To = balances[reward.CurrencyType] = before + reward.Count };
        });
    }

    /// <summary>
    /// Insert at the end is used because it can repeat a string, here once per level of depth.
    /// Invariant formatting keeps the numbers in the log the same in any culture.
    /// </summary>
    private void Trace(Draw draw, int depth, FormattableString line) =>
        draw.Trace.Insert(draw.Trace.Length, settings.IndentString, depth).AppendLine(FormattableString.Invariant(line));
}
