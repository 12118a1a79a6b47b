/*
 * Checks how rewards are drawn from loot boxes and groups, and how they are granted. Two tests
 * examine the shipped tables; the others put their own entries into a box called "probe" through
 * Open, with Entry and Coins building the entries. Drawing and granting are separate steps:
 * RewardsManager produces a list of rewards, and only RewardPanel.SaveReward changes balances and
 * ownership. Tests that depend on what is owned must therefore save one list before they draw the
 * next.
 */
using BabySystem.Baby.Customization;
using Pelko.CurrencySystem;
using Pelko.Database.Rewards;
using Pelko.RewardsSystem;

namespace Pelko.Tests;

public sealed class LootTests : IDisposable
{
    private const string Garment = "cap_beanie";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so table changes start from a newly
    /// created driver each time.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private RewardsManager Rewards => game.Get<RewardsManager>();
    private RewardsManager.Settings Tables => game.Get<RewardsManager.Settings>();
    private CustomizationManager Clothes => game.Get<CustomizationManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_boxes_keep_the_shapes_that_their_presentations_need()
    {
        // Loot is random, so each rule is checked on 40 draws.
        for (var round = 0; round < 40; round++)
        {
            foreach (var shop in Enum.GetValues<ShopType>().Except([ShopType.None]))
                AssertEndsInItsOnlyGarment(Rewards.GenerateLoot(shop)!);

            Assert.NotEqual(UI.GuiElement.None, RewardController.GetRelativeGuiElement(Assert.Single(Rewards.GenerateLevelUpReward()!)));
            Assert.True(Assert.Single(Rewards.GenerateReward("tutorial_tickle")!) is { RewardType: RewardType.Currency, CurrencyType: CurrencyType.Coin });

            var first = Rewards.GenerateReward("tutorial_mall")!;
            AssertEndsInItsOnlyGarment(first);
            Assert.Equal(4, first.Count);
            Assert.DoesNotContain(first, reward => reward.CurrencyType == CurrencyType.Ticket);
        }

        // The first garment has to be the last reward. In a list of 4 it must be at index 3;
        // garments at 1 and 3 give 1 and fail.
        void AssertEndsInItsOnlyGarment(List<RewardContainer> loot) =>
            Assert.Equal(loot.Count - 1, loot.FindIndex(reward => reward.RewardType == RewardType.Clothing));
    }

    [Fact]
    public void Every_shipped_item_exists_and_every_garment_of_the_mall_can_be_won_and_compensated()
    {
        // Flattens the stages of the boxes and the entries of the groups into one set of item ids.
        var items = Tables.LootBoxDataBase.Items.SelectMany(box => box.Stages.Values).Concat(Tables.RewardsGroupDataBase.Items.Select(group => group.Items))
            .SelectMany(entries => entries).Where(entry => entry.TypeId == TypeId.Item).Select(entry => entry.Field!).ToHashSet();
        Assert.All(items, id => Assert.NotEqual(RewardType.None, game.Get<RewardInventories>().KindOf(id)));

        // Joins two conditions to catch two mistakes: a mall garment that no table hands out, and
        // a garment in a table that lacks a price or compensation. Compensation must be at least 1
        // because fractions are dropped when it is paid.
        foreach (var garment in game.Get<CustomizationManager.Settings>().DataBase.Items.Where(item => item.IsMallLoot || items.Contains(item.Id)))
        {
            Assert.Contains(garment.Id, items);
            Assert.True(garment is { IsLockedOnStart: true, Price.Value: > 0f, DuplicateCompensation: { CurrencyType: CurrencyType.Ticket, Value: >= 1f } }, garment.Id);
        }
    }

    [Fact]
    public void A_drop_size_excludes_its_maximum_a_count_includes_it_and_weights_set_the_odds()
    {
        // The drop size (2, 3) always gives 2 rewards, while the count (2, 3) gives 2 or 3. The
        // weights 3, 1 and 0 give the nines a quarter of the 800 rewards, about 200, and the
        // sevens none.
        var draws = Enumerable.Range(0, 400).Select(_ => Open(new(2, 3), [Coins(2, 3, weight: 3f), Coins(9, 9), Coins(7, 7, weight: 0f)])).ToList();

        Assert.All(draws, loot => Assert.Equal(2, loot.Count));
        var counts = draws.SelectMany(loot => loot).CountBy(reward => reward.Count).ToDictionary();
        Assert.Equal([2, 3, 9], counts.Keys.Order());
        Assert.InRange(counts[9], 150, 250);
    }

    [Fact]
    public void Balances_run_on_through_groups_and_compensations()
    {
        game.WithCurrency(CurrencyType.Coin, 100f);
        Tables.RewardsGroupDataBase.collection["pair"] = new() { DropSize = new(2, 2), Items = [Coins(50, 50)] };
        Assert.True(Clothes.TryGetInfo(Garment, out var info));
        info.DuplicateCompensation = new(CurrencyType.Coin, 12.9f);

        // Both garments are still new, because drawing one does not make it owned. Only the save
        // below turns the next one into a duplicate.
        var twice = Open(new(2, 2), [Entry(TypeId.Item, Garment)]);
        Assert.All(twice, reward => Assert.Equal(RewardType.Clothing, reward.RewardType));

        game.RewardPanel.SaveReward(twice);
        var loot = Open(new(1, 1), [Entry(TypeId.Group, "pair")], [Entry(TypeId.Item, Garment)]);
        // Each reward starts where the one before ended, across stages: 100 + 50 = 150, then 200,
        // and the compensation of 12.9 counts as 12, giving 212.
        Assert.Equal([(100f, 150f), (150f, 200f), (200f, 212f)], loot.Select(reward => (reward.From, reward.To)));
        Assert.Equal((RewardType.ClothingDuplicate, Garment), (loot[2].RewardType, loot[2].ItemId));

        game.RewardPanel.SaveReward(loot);
        Assert.Equal(212f, game.Balance(CurrencyType.Coin));
    }

    [Fact]
    public void Wrong_entries_are_reported_and_the_rest_is_still_drawn_and_granted()
    {
        string[] errors =
        [
            "Something went wrong!", "There is no Group with Id \"lost\"", "Unsupported RewardType for id \"ghost\"!", "Unsupported reward type \"None\"",
            "There is no Reward with Id \"lost\"", "LootBox Id didn't set for shop None",
        ];
        // The errors have to be announced before the calls that report them, including the two
        // failing calls at the end.
        Array.ForEach(errors, game.ExpectError);
        game.WithCurrency(CurrencyType.Coin, 0f);

        // Three faulty stages come before a good one, so the 5 coins arrive only if drawing and
        // granting continue past each error.
        game.RewardPanel.SaveReward(Open(new(1, 1), [Coins(1, 1, weight: -1f)], [Entry(TypeId.Group, "lost")], [Entry(TypeId.Item, "ghost")], [Coins(5, 5)]));

        Assert.Equal(5f, game.Balance(CurrencyType.Coin));
        Assert.Null(Rewards.GenerateReward("lost"));
        Assert.Null(Rewards.GenerateLoot(ShopType.None));
    }

    private static RewardInfoItem Entry(TypeId type, string field) => new() { TypeId = type, Field = field, Value = new(1, 1), Weight = 1f };

    private static RewardInfoItem Coins(int min, int max, float weight = 1f) =>
        new() { TypeId = TypeId.Resource, ResourceType = CurrencyType.Coin, Value = new(min, max), Weight = weight };

    /// <summary>
    /// Each argument becomes one stage, numbered from 0. The box is replaced on every call, so
    /// earlier entries do not mix with later ones.
    /// </summary>
    private List<RewardContainer> Open(Module.General.Utils.SerializableRangeInt dropSize, params List<RewardInfoItem>[] stages)
    {
        Tables.LootBoxDataBase.collection["probe"] = new() { DropSize = dropSize, Stages = new(stages.Select((entries, stage) => KeyValuePair.Create(stage, entries))) };
        return Rewards.GenerateReward("probe")!;
    }
}
