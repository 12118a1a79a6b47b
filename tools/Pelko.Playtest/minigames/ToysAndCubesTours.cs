/*
 * Plays two mini-games, toys and cubes, through scripted moments and hands a picture of each to
 * the tour. Every tour opens its own game past the tutorial and disposes it at the end, so no
 * driver is passed between them. Fixed waits catch an animation partway, while condition waits let
 * an outcome of uncertain length arrive before the next picture.
 */
using Holvex;
using MiniGamesSystem.Games.ToysClean;
using Pelko.MiniGame;

namespace Pelko.Playtest;

internal static class ToysAndCubesTours
{
    [Tour("toys-clean")]
    private static void ToysClean(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenGame(MiniGameType.ToysClean).PlayLevel();
        game.Wait(0.5f);
        tour.Show(game, "tidy");

        game.MergePair();
        game.Wait(0.25f);
        tour.Show(game, "merge");

        game.WinToysLevel().CollectWin();
        // The played count and the hard level are set before level 13 starts, so they are in place
        // when it is built. The argument of DropInBox is evaluated after PlayLevel, so the toy
        // comes from the new board.
        Preferences.SetInt(ToysCleanBehaviour.NORMAL_LEVELS_PLAYED_KEY, 10);
        game.Get<ToysCleanBehaviour.Settings>().HardLevels = [new(LevelDifficultyType.Hard, 6f, new(15, 15))];
        game.AtLevel(13).PlayLevel().DropInBox(game.ToysBoard.GeneratedToys.MaxBy(toy => toy.Transform.Position.Y)!);
        game.Wait(1f);
        tour.Show(game, "fullest", Stir);
    }

    [Tour("merge-cubes")]
    private static void MergeCubes(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenGame(MiniGameType.MergeCubes).PlayLevel();
        game.Wait(1f);
        tour.Show(game, "start");

        // The cube in hand is left out so that the new cube is placed relative to one on the
        // table.
        var ahead = game.CubesBoard.ActiveCubes.Where(cube => cube != game.CubesBoard.CubeInHand).MinBy(cube => cube.Transform.Position.Z)!;
        game.CubesBoard.CreateMergeCubeInTheTable(ahead.Transform.Position + Vector3.Back * 3f, IndexType.INDEX_8);
        game.Wait(0.12f);
        tour.Show(game, "hop");

        game.CubesBoard.pushingForce = 2f;
        game.ShootCube(-1f);
        game.WaitUntil(() => game.CubesBoard.IngameState == IngameState.Ingame_Revive);
        game.Wait(0.3f);
        tour.Show(game, "lost");
    }

    [Tour("merge-cubes-crowded")]
    private static void CrowdedTable(Tour tour)
    {
        // Seven rows of four, with x from -1.9 to 1.85 and z from 9.4 down to 2.8. Neighbours
        // differ by 1 in a row and by 4 between rows, modulo 12, so no two adjacent cubes start
        // equal.
        var crowd = Enumerable.Range(0, 28).Select(i => ((IndexType)((i + 5) % 12), i % 4 * 1.25f - 1.9f, 9.4f - i / 4 * 1.1f));
        using var game = GameDriver.AfterTutorial().WithCubes(IndexType.INDEX_32, crowd).OpenGame(MiniGameType.MergeCubes).PlayLevel();
        game.Wait(1f);
        // A 45-frame cycle: held for frames 0 to 7 while y goes from 400 to 610, then released.
        tour.Show(game, "", frame => Input.SendPointer(new(540f, 400f + frame % 45 * 30f), isHeld: frame % 45 < 8));

        game.ShootCube(2f);
        game.WaitUntil(() => game.CubesBoard.IsAllCubesStopped || game.CubesBoard.IsTargetReached);
        // Completes the level directly, so the picture does not depend on what the shot hit.
        game.CubesBoard.CompletedLevel();
        game.Wait(0.5f);
        tour.Show(game, "won");
    }

    /// <summary>Flings a toy out of the middle of the pile about every second.</summary>
    private static void Stir(int frame) =>
        Input.SendPointer(new Vector2(540f, 900f) + new Vector2(frame / 30 % 2 == 0 ? 25f : -25f, 15f) * (frame % 30), isHeld: frame % 30 < 10);
}
