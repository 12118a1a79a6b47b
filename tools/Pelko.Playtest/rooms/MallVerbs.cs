using Pelko.RewardsSystem;
using Pelko.StageSystem;

namespace Pelko.Playtest;

public static class MallVerbs
{
    extension(GameDriver game)
    {
        public MallView Mall => game.Stage<MallView>();

        /// <summary>Taps the shop and returns the loot that the ride has granted, if it was paid for.</summary>
        public List<RewardContainer> TapShop(ShopType shop)
        {
            var loot = new List<RewardContainer>();
            game.RewardPanel.OnRewardsSave += loot.AddRange;
            game.Tap(game.Mall.Shop[shop]);
            game.RewardPanel.OnRewardsSave -= loot.AddRange;
            return loot;
        }
    }
}
