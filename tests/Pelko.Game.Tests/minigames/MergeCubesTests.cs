/*
 * Plays the cube-merging game on its simulated table: cubes are aimed, shot or lobbed, merge with
 * equals, and the level ends by target, by turns or by a cube resting too near. Tests lay out the
 * board and the cube in hand first, then open the game, shoot through touch input and wait for the
 * physics to settle. Targets and preferences are changed before opening, since the level and the
 * saved board are taken up from there. Results are read from the board's active cubes, the turns
 * left and the stored preferences.
 */
using Holvex;
using MiniGamesSystem.Games.MergeCubes;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.Scenes;
using Pelko.ScreenSystem;
using Pelko.UI;
using static Holvex.IndexType;

namespace Pelko.Tests;

public sealed class MergeCubesTests : IDisposable
{
    /// <summary>
    /// The large sum pays for the repeated second chances in the test of 500 shots.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Crystal, 5000f);

    private IngameManager Board => game.CubesBoard;

    private int Turns => game.LevelledGame.GetLevelTurnsLeft;

    private PopupRescue Rescue => game.Get<WindowManager>().PopupRescue;

    private List<TargetSettings> Targets => game.Get<MergeCubesBehaviour.Settings>().targetSettings;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cube follows the finger but stays between -2 and 2 on the table, even for touches near
    /// the screen's edges. It leaves on release, costs one of 30 turns, and meets the other 2 at x
    /// = 2. The resulting 4 must rise above a height of 4 and be worth 1 point.
    /// </summary>
    [Fact]
    public void A_cube_aims_within_the_range_and_shoots_on_release_and_two_2s_give_a_4_that_hops()
    {
        game.WithCubes(INDEX_2, (INDEX_2, 2f, 6f)).OpenGame(MiniGameType.MergeCubes).Hold(game.LevelsHud.btnPlay, 0.5f);
        game.AnswerExitQuestion(isLeaving: false);
        Assert.Equal(30, Turns);

        var cube = game.AwaitCubeInHand();
        game.Press(new Vector2(1070f, 400f));
        game.MoveTo(new Vector2(10f, 400f));
        Assert.Equal(-2f, cube.Transform.Position.X);
        game.MoveTo(new Vector2(1070f, 400f));
        Assert.Equal(new(2f, 0.5f, 0f), cube.Transform.Position);

        game.Release();
        game.WaitUntil(() => Board.ActiveCubes.Any(made => made is { IndexType: INDEX_4, Transform.Position.Y: > 4f }), 1.5f);
        Assert.Equal((1, 29), (game.LevelledGame.PointsForLevel, Turns));
    }

    /// <summary>
    /// A rise of 0.15 counts as a flat shot at speed 20. The two lobs keep the same slope, 12.25 /
    /// 7 = 11.375 / 6.5 = 1.75, but the longer swipe is the weaker throw.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 20f)]
    [InlineData(1f, 12.25f, 7f)]
    [InlineData(2.5f, 11.375f, 6.5f)]
    public void A_swipe_upwards_lobs_the_cube(float rise, float up, float forward)
    {
        Play(INDEX_2);
        // The rise is given in world units at a depth of 10, so it is divided by the height of one
        // pixel there; the result holds at any screen size.
        var risePerPixel = Camera.Main!.ScreenToWorldPoint(new(0f, 1f, 10f)).Y - Camera.Main.ScreenToWorldPoint(new(0f, 0f, 10f)).Y;
        var velocity = Vector3.Zero;
        var cube = game.AwaitCubeInHand();
        // The velocity is taken at the launch, before gravity and contacts change it.
        IngameManager.OnCubeLaunched += () => velocity = cube.Rigid.Velocity;

        game.ShootCube(0f, rise / risePerPixel);

        Assert.True(Vector3.Distance(new(0f, up, forward), velocity) < 0.05f, $"{velocity}");
    }

    [Fact]
    public void The_first_level_is_won_by_aiming_and_the_next_goes_on_with_the_same_cubes()
    {
        game.OpenGame(MiniGameType.MergeCubes).PlayLevel().WinCubesLevel().CollectWin();

        // Levels count from 1 and the stored target index from 0, so level 2 goes with index 1.
        Assert.Equal((2, 1), (game.LevelledGame.CurrentLevel, Preferences.GetInt(PreferenceKeys.TARGET_IND)));
        Assert.Equal(Targets[1].turns, Turns);
        Assert.Contains(Board.ActiveCubes, cube => cube.IndexType >= INDEX_64);
    }

    /// <summary>
    /// The snapshot waits until the cubes rest, as moving ones would differ from the state that is
    /// restored. One shot leaves 29 turns, and the cube in hand must come back kinematic, so that
    /// it waits for aiming instead of falling or being pushed.
    /// </summary>
    [Fact]
    public void Quitting_in_mid_level_restores_the_board_as_last_written_and_the_turns()
    {
        Play(INDEX_8, (INDEX_8, -1f, 7f), (INDEX_32, 2f, 9f)).ShootCube(-1f);
        game.WaitUntil(() => Board.IsAllCubesStopped);
        var (before, inHand) = (Table(), Board.CubeInHand!.IndexType);

        game.Restart();
        game.On(ScreenType.PlayRoom).OpenGame(MiniGameType.MergeCubes);

        Assert.Equal((29, inHand, true), (Turns, Board.CubeInHand!.IndexType, Board.CubeInHand.Rigid.IsKinematic));
        Assert.Equal(before.Select(cube => cube.Value), Table().Select(cube => cube.Value));
        Assert.Equal(before[^1].Position.Z, Table()[^1].Position.Z, 0.01f);

        // Sorted by value because the order of the active cubes may change on loading; the last
        // entry is then the highest cube, whose depth is compared.
        List<(IndexType Value, Vector3 Position)> Table() =>
            [.. Board.ActiveCubes.OrderBy(cube => cube.IndexType).Select(cube => (cube.IndexType, cube.Transform.Position))];
    }

    /// <summary>
    /// The saves are broken in four ways: text that is no JSON, two types for one position, type
    /// number 14, and a coordinate that is not a number. The 3 saved turns belong to the rejected
    /// board, so they must go with it and the count return to 30.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"types":[0,1],"positions":[{"x":0,"y":1,"z":5}],"rotations":[{"x":0,"y":0,"z":0}]}""")]
    [InlineData("""{"types":[14],"positions":[{"x":0,"y":1,"z":5}],"rotations":[{"x":0,"y":0,"z":0}]}""")]
    [InlineData("""{"types":[0],"positions":[{"x":"NaN","y":1,"z":5}],"rotations":[{"x":0,"y":0,"z":0}]}""")]
    public void A_damaged_save_is_logged_and_gives_a_new_board_with_full_turns(string saved)
    {
        Preferences.SetString(PreferenceKeys.SAVED_STATE_PPK, saved);
        Preferences.SetInt(PreferenceKeys.TURNS_LEFT, 3);
        game.ExpectError("The saved board is damaged");

        game.OpenGame(MiniGameType.MergeCubes).AtLevel(int.MaxValue).PlayLevel().AwaitCubeInHand();
        Assert.InRange(Board.ActiveCubes.Count(), 6, 8);

        game.AnswerExitQuestion(isLeaving: true);
        game.OpenGame(MiniGameType.MergeCubes);
        Assert.Equal(30, Turns);
    }

    [Fact]
    public void Reaching_the_target_on_the_last_turn_wins_however_soon_the_cubes_rest()
    {
        Targets[0] = new(INDEX_4, 1);
        Play(INDEX_2, (INDEX_2, 0f, 6f)).ShootCube(0f);
        game.WaitUntil(() => Board.IsTargetReached);
        // Freezing the cubes makes the board count as at rest at once, the moment at which running
        // out of turns is judged. The reached target has to take precedence over that.
        Board.ActiveCubes.ToList().ForEach(cube => cube.Rigid.IsKinematic = true);
        game.Wait(2f);

        Assert.Equal((2, false), (game.LevelledGame.CurrentLevel, Rescue.IsShown));
    }

    /// <summary>
    /// A lone 2 cannot reach 64 with the only turn. Closing the exit question must not enable
    /// shooting again while the last cube still rolls, and the rescue waits for rest. Left
    /// unanswered it returns to the shelf, where gravity must be back at -9.81 for the rest of the
    /// game.
    /// </summary>
    [Fact]
    public void Running_out_of_turns_fails_once_the_cubes_rest_and_declining_erases_the_board()
    {
        Targets[0] = new(INDEX_64, 1);
        Play(INDEX_2).ShootCube(0f);
        game.AnswerExitQuestion(isLeaving: false);
        Assert.Equal(IngameState.Ingame_Disabled, Board.IngameState);

        game.WaitUntil(() => Rescue.IsShown);
        Assert.True(Board.IsAllCubesStopped);
        game.WaitUntil(() => game.Get<ScreenManager>().CurrentScreen == ScreenType.ToysShelf);
        Assert.Equal(("", -9.81f), (Preferences.GetString(PreferenceKeys.SAVED_STATE_PPK), Physics.Gravity.Y));
    }

    [Fact]
    public void A_cube_that_rests_in_the_finish_zone_loses_and_the_rescue_clears_the_near_cubes_and_saves_10_turns()
    {
        Play(INDEX_2, (INDEX_8, -2f, 2f), (INDEX_16, -2f, 8f));
        // Switching off the first cube takes it off the table, and the weak push then lets the
        // second come to rest close by. The rescue removes the near cubes, including the 8 at
        // depth 2, but keeps the 16 at depth 8. Two shots and ten extra turns give 30 - 2 + 10 =
        // 38.
        game.ShootCube(2f).SceneObject.SetActive(false);
        Board.pushingForce = 2f;
        game.ShootCube(2f);
        game.BuySecondChance();
        game.AwaitCubeInHand();

        Assert.Equal([INDEX_16], Board.ActiveCubes.Where(cube => cube != Board.CubeInHand).Select(cube => cube.IndexType));
        Assert.Equal((38, 10), (Turns, Preferences.GetInt(PreferenceKeys.TURNS_LEFT)));
    }

    /// <summary>
    /// The next cube is merged either while it is still growing or once it is in hand. In both
    /// cases the hand must become empty and be filled again with a cube of full size, or the player
    /// could shoot no more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_cube_comes_when_the_one_to_shoot_is_merged_away(bool isStillGrowing)
    {
        Play(INDEX_4);
        game.ShootCube(2f);
        Board.testIndex = INDEX_4;
        var four = Board.ActiveCubes.Single(cube => cube.IndexType == INDEX_4);
        game.WaitUntil(() => isStillGrowing ? Board.ActiveCubes.Count() == 2 : Board.CubeInHand is not null);

        (four.Transform.Position, four.Rigid.Velocity) = (new(0f, 0.5f, 1.32f), Vector3.Back * 0.01f);
        // The waiting cube is the kinematic one. It is put 0.52 from the other 4, which drifts
        // slowly towards it, so the two touch without a shot.
        Board.ActiveCubes.Single(cube => cube.Rigid.IsKinematic).Transform.Position = new(0f, 0.5f, 0.8f);
        game.WaitUntil(() => game.LevelledGame.PointsForLevel == 2, 0.2f);
        Assert.Null(Board.CubeInHand);

        Assert.Equal(Vector3.One, game.AwaitCubeInHand().Transform.LocalScale);
    }

    [Fact]
    public void The_highest_cubes_touch_without_merging()
    {
        Play(INDEX_4096, (INDEX_4096, 0f, 5f)).ShootCube(0f);
        game.WaitUntil(() => Board.IsAllCubesStopped);

        Assert.Equal(2, Board.ActiveCubes.Count(cube => cube.IndexType == INDEX_4096));
    }

    [Fact]
    public void Five_hundred_random_shots_put_no_cube_through_a_wall()
    {
        // As two 4096 cubes do not merge, this target stays out of reach, and 1000 turns outlast
        // the 500 shots; neither a win nor a lack of turns cuts the run short.
        Targets[0] = new(INDEX_8192, 1000);
        game.OpenGame(MiniGameType.MergeCubes).PlayLevel();
        var (board, random) = (Board, new Random(14));

        // A merged cube starts out at the point of contact, which may lie on the table's very surface.
        var inside = Bounds.FromMinMax(new(-MergeCubesTable.HalfWidth, 0f, MergeCubesTable.Near), new(MergeCubesTable.HalfWidth, 12f, MergeCubesTable.Far));
        // Growing the size by 0.5 adds 0.25 on each side.
        inside.Size += new Vector3(0.5f);
        game.Stepped += _ => Assert.DoesNotContain(board.ActiveCubes.Select(cube => cube.Transform.Position), place => !inside.Contains(place));

        for (var shots = 0; shots < 500;)
        {
            game.WaitUntil(() => board is { IngameState: IngameState.Ingame_Playing, CubeInHand: not null } || Rescue.IsShown);
            if (Rescue.IsShown)
            {
                // A lost board is rescued and not counted as a shot, so the loop still makes all
                // 500.
                game.BuySecondChance();
                continue;
            }

            game.ShootCube(4f * random.NextSingle() - 2f, swipeUp: random.Next(3) == 0 ? random.Next(1400) : 0f);
            shots++;
        }
    }

    /// <summary>
    /// Each tuple gives a cube's value, its place across the table and its depth. The cubes are set
    /// before the game opens.
    /// </summary>
    private GameDriver Play(IndexType inHand, params (IndexType, float, float)[] cubes) =>
        game.WithCubes(inHand, cubes).OpenGame(MiniGameType.MergeCubes).PlayLevel();
}
