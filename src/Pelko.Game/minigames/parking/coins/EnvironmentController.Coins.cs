/*
 * Runs a reward in which each landed coin raises a counter until it meets the amount won.
 * ShowWinPanel sets that amount, GetX3Click raises it and drops the extra coins, and Coin calls
 * CollectCoin on landing. The last coin leads to the next level, directly after a bonus and
 * otherwise by way of the panel.
 */
using System.Collections;

namespace Brisantel;

// The board's own coin reward. The mini-game pays through the level loop instead, and never starts it.
public sealed partial class EnvironmentController
{
    private const int BonusFactor = 5;
    private const float RainHeight = 8f, RainInterval = 0.03f, RainScatter = 2f;

    public Collider coinsGatherTrigger = null!;
    public SceneObject coinTemplate = null!;

    private int winAmountOfCoins;
    private int collectedAmount;
    private bool additionalCoinsAnimation;

    public EnvironmentWinPanel EnvironmentWinPanel { get; private set; } = null!;

    public void ShowWinPanel(Level level, int amount) =>
        (UITouchHandler.Enabled, additionalCoinsAnimation, collectedAmount, winAmountOfCoins) = (false, false, 0, amount);

    public void GetX3Click()
    {
        // The count is worked out before the amount is raised. With 10 coins won, 40 more fall and
        // the target becomes 50, which the counter reaches from the 10 it already has.
        StartRoutine(RainCoins(winAmountOfCoins * (BonusFactor - 1)));
        winAmountOfCoins *= BonusFactor;
        (UITouchHandler.Enabled, additionalCoinsAnimation) = (false, true);
    }

    public void CollectCoin()
    {
        collectedAmount++;
        GameAudioController.PlayFinalCoinCollect();
        EnvironmentWinPanel.BounceCoin();
        EnvironmentWinPanel.SetCoinsAmount(collectedAmount);
        if (collectedAmount != winAmountOfCoins)
            return;

        if (additionalCoinsAnimation)
        {
            UITouchHandler.Enabled = true;
            NextLevel();
        }
        else
        {
            EnvironmentWinPanel.ShowButtons();
        }
    }

    public void NextLevel()
    {
        // Pays the full amount in one go; the counter is only for show.
        CollectCoins();
        GameController.NextLevel(true);
    }

    public void CollectCoins() => GameController.CollectCoins(winAmountOfCoins);

    private IEnumerator RainCoins(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = GameController.Pool.GetObject<Coin>(coinTemplate)!;
            // Init reads the parent's scale and sets a local position, so the parent comes first.
            coin.Transform.SetParent(Transform);
            // Coins start 6 to 10 units above the middle of the level, and 40 of them take 1.2 s
            // to release.
            var start = LevelController.CurrentLevel.Middle + Vector3.Up * RainHeight + Rng.InsideUnitSphere * RainScatter;
            coin.Init(Rng.InsideUnitSphere, start, Quaternion.LookRotation(Rng.OnUnitSphere));
            yield return Wait.Seconds(RainInterval);
        }
    }
}
