/*
 * Points the finger from the hero to the next cube worth entering, until enough battles have
 * begun. OnUpdate looks for a new TowersController whenever the known one is no longer alive, and
 * TakeBoard and ReleaseBoard keep the subscriptions to it paired. The board's events stop the
 * finger for a battle or a booster and play it again afterwards. The base class reads
 * IsGamePlayable and IsGoalMet to drive the finger and to end the stage.
 */
using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content.Boosters;

namespace Velmoor.Tutorial;

/// <summary>Leads the hero to the boosters and the weakest enemies, for the first few battles.</summary>
public sealed class TowersTutorialStage1 : BoardTutorialStage
{
    public int battlesTargetCount;

    private TowersController? towersController;
    private int battlesCount;

    protected override bool IsGamePlayable => towersController is { IsPlayable: true, IsDestroyed: false };
    protected override bool IsGoalMet => battlesCount >= battlesTargetCount;

    public override void Deinitialize()
    {
        ReleaseBoard();
        base.Deinitialize();
    }

    public override StageState OnUpdate()
    {
        // Each attempt at a level has a board of its own.
        if (!towersController.IsAlive())
            TakeBoard();

        return base.OnUpdate();
    }

    /// <summary>
    /// The battles must fall within one stretch of play: with two of three done, a stop puts the
    /// count back to 0. The base class does not make this call for an open BreakGame window, so the
    /// count survives that.
    /// </summary>
    protected override void OnPlayStopped() => battlesCount = 0;

    protected override (Vector3, Vector3)? FindMove()
    {
        var board = towersController!;
        // A booster in the hero's own tower comes first, then the first enemy tower; later towers
        // are not looked at. With no target the result is null and the finger stops.
        var target = board.PlayerTower.Cubes.Find(HasBooster) ?? (board.EnemyTowers is [var first, ..] ? ChooseIn(first) : null);
        return target is null ? null : (board.PlayerCharacter.Transform.Position, target.GetBounds().Center);
    }

    private static bool HasBooster(Cube cube) => cube.CubeContent is Booster { WasBoosterApplied: false };

    /// <summary>
    /// An unused booster goes before a fight. Otherwise the living enemy with the least power is
    /// chosen: 30, 12 and 20 gives the 12. Null if neither is left.
    /// </summary>
    private static Cube? ChooseIn(Tower tower) => tower.Cubes.Find(HasBooster)
        ?? tower.Cubes.Where(cube => cube.EnemyCharacter is { IsDead: false }).MinBy(cube => cube.EnemyCharacter!.CharacterStats.Power);

    private void TakeBoard()
    {
        ReleaseBoard();
        battlesCount = 0;
        if ((towersController = SceneManager.Find<TowersController>()) is not { } board)
            return;

        board.OnPlayerMovedIntoCube += PlayFinger;
        board.OnPlayerWinInBattle += OnPlayerWinInBattle;
        board.BattleStarted += OnBattleStarted;
        board.OnBoosterTakingBegin += StopFingerAnimation;
        board.OnBoosterTakingEnd += PlayFinger;
    }

    private void ReleaseBoard()
    {
        // The pattern tests the reference alone, so a board that has been destroyed still has its
        // handlers removed.
        if (towersController is not { } board)
            return;

        board.OnPlayerMovedIntoCube -= PlayFinger;
        board.OnPlayerWinInBattle -= OnPlayerWinInBattle;
        board.BattleStarted -= OnBattleStarted;
        board.OnBoosterTakingBegin -= StopFingerAnimation;
        board.OnBoosterTakingEnd -= PlayFinger;
        towersController = null;
    }

    private void OnPlayerWinInBattle(int power) => PlayFinger();

    private void OnBattleStarted()
    {
        // Counts battles begun, whether they are won or lost.
        battlesCount++;
        StopFingerAnimation();
    }
}
