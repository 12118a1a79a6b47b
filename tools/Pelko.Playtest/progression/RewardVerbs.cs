using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.RewardsSystem.Scenarios.LootBox;

namespace Pelko.Playtest;

public static class RewardVerbs
{
    extension(GameDriver game)
    {
        public RewardPanelController RewardPanel => game.Get<RewardPanelController>();
        public LootBoxScenario.Parameters LootBoxParts => game.Get<RewardPanelView>().LootBoxParameters;
        public LootBoxScenario.States? LootBoxState => (game.RewardPanel.CurrentScenario as LootBoxScenario)?.CurrentState;

        /// <summary>In the middle of the screen, where no button of the panel is.</summary>
        public void TapRewardPanel() => game.Tap(game.RewardPanel.BackgroundController.background);

        /// <summary>Waits until a level-up, a mini-game's prize or a single shot asks for its tap.</summary>
        public RewardContainer AwaitReward()
        {
            game.WaitUntil(() => game.RewardPanel.CurrentScenario is SingleRewardScenario { IsReadyForTap: true });
            return game.RewardPanel.CurrentScenario!.Reward;
        }

        /// <summary>Sees such a presentation through to its end.</summary>
        public RewardContainer CollectReward()
        {
            var (reward, isOver) = (game.AwaitReward(), false);
            void OnCompleted() => isOver = true;

            game.RewardPanel.OnRewardScenarioCompleted += OnCompleted;
            game.TapRewardPanel();
            game.WaitUntil(() => isOver);
            game.RewardPanel.OnRewardScenarioCompleted -= OnCompleted;
            return reward;
        }

        /// <summary>Taps whenever the box waits, until its exit button can be pressed. Returns the rewards that it showed.</summary>
        public List<RewardContainer> OpenLootBox()
        {
            game.WaitUntil(() => game.LootBoxState == LootBoxScenario.States.PackageClosetIdle);
            var shown = new List<RewardContainer>();
            var box = game.RewardPanel.CurrentScenario!;
            while (!box.IsLastReward)
            {
                game.TapRewardPanel();
                game.WaitUntil(() => box.IsLastReward || game.LootBoxState == LootBoxScenario.States.RewardIdle);
                shown.Add(box.Reward);
            }

            game.WaitUntil(() => game.CanTouch(game.LootBoxParts.btnExit));
            return shown;
        }
    }
}
