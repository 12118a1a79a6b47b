/*
 * Checks how the manager starts and stops games whose scene loads later, and how it picks the
 * score for a level. A small scene registered here stands for a game, and its named light shows
 * how many copies are loaded.
 */
using Pelko.MiniGame;

namespace Pelko.Tests;

public sealed class MiniGameManagerTests : IDisposable
{
    private const string GameScene = "TinyScene";

    /// <summary>
    /// The test assembly is added so that the scene builder below can be found.
    /// </summary>
    private readonly GameDriver game =
        GameDriver.AfterTutorial(options => options with { Assemblies = [.. options.Assemblies, typeof(TinyGame).Assembly] });

    private MiniGameManager Manager => game.Get<MiniGameManager>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two starts in a row must still give one launch and one scene; a start followed by a stop
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_or_another_start_calls_off_a_start_that_waits_for_its_scene(bool startsAgain)
    {
        game.Get<MiniGameManager.Settings>().miniGameSettings[MiniGameType.None] = new(GameScene, null);
        var launches = 0;
        Manager.OnMiniGameWasInitialized += _ => launches++;

        Manager.StartMiniGame(MiniGameType.None);
        if (startsAgain)
            Manager.StartMiniGame(MiniGameType.None);
        else
            Manager.StopMiniGame();
        game.Wait(1f);

        Assert.Equal(startsAgain ? (1, 1) : (0, 0), (launches, Scenes()));
        Manager.StopMiniGame();
        game.Wait(0.5f);
        Assert.Equal(0, Scenes());

        static int Scenes() => SceneManager.FindAll<Light>().Count(light => light.Name == GameScene);
    }

    /// <summary>
    /// Level 2 lies in two ranges and takes the first, 10. Level 5 is in the third range, which has
    /// no score of its own, so like level 99 it takes the last, 20.
    /// </summary>
    [Theory]
    [InlineData(MiniGameType.Towers, 2, 10)]
    [InlineData(MiniGameType.Towers, 3, 20)]
    [InlineData(MiniGameType.Towers, 5, 20)]
    [InlineData(MiniGameType.Towers, 99, 20)]
    [InlineData(MiniGameType.Slime, 1, 0)]
    public void The_bar_takes_the_score_of_the_first_range_that_holds_or_else_the_last(MiniGameType type, int level, int points)
    {
        var settings = game.Get<MiniGameManager.Settings>();
        (settings.LevelRangeIndex, settings.LeveledRewardScore[MiniGameType.Towers]) = ([new(1, 2), new(2, 3), new(4, 5)], [10, 20]);

        Assert.Equal(points, Manager.GetPointsCountForReward(type, level));
    }

    [Scene(GameScene)]
    private static void Build(SceneObject scene) => scene.Child(GameScene).Add(new Light());
}
