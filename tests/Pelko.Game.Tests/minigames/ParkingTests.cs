/*
 * Plays the parking game on boards drawn as text and on the levels of the database. In a map a
 * capital letter is the front of a car and the small one its tail, "#" is a wall, "=" a gate and
 * ">" a patroller; the first row lies to the north. A test writes its map into the database before
 * the game opens, then swipes cars and watches their positions, the turns and the level number. A
 * level is won when the board is empty, so a second car often stays to keep it going. A solver
 * supplies the shortest check that the shipped levels can be done.
 */
using Brisantel;
using Pelko.CameraSystem;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.UI;
using SwipeTutorial = Tarnwick.TutorialController;

namespace Pelko.Tests;

public sealed class ParkingTests : IDisposable
{
    /// <summary>
    /// The second component runs along the world's z axis, so north is positive z.
    /// </summary>
    private static readonly Vector2Int East = new(1, 0), West = new(-1, 0), North = new(0, 1), South = new(0, -1);

    private readonly GameDriver game = GameDriver.AfterTutorial();

    private static LevelDatabase Database => Assets.Load<LevelDatabase>("levels/parking/LevelDatabase");
    private int TurnsLeft => game.LevelledGame.GetLevelTurnsLeft;
    private PopupRescue Rescue => game.Get<WindowManager>().PopupRescue;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of 50 pixels does nothing and 51 moves the car. It goes west by one cell, as the wall
    /// in column 0 blocks the next, and the turn is taken while it still rolls. Dragging on with
    /// the same touch must not cost a second turn.
    /// </summary>
    [Fact]
    public void A_swipe_needs_51_pixels_and_a_blocked_car_stops_on_a_cell_for_a_turn()
    {
        var cars = Play(moves: 5, "......", "......", "#.aA..", "......", "....B.", "....b.");
        var (car, start) = (cars[0], cars[0].Position);
        var press = Vector2.Round(game.TouchPointOf(car));

        game.Press(press);
        game.MoveTo(press - new Vector2(0f, 50f));
        game.Wait(0.3f);
        Assert.Equal(start, car.Position);

        game.MoveTo(press - new Vector2(0f, 51f), 0.05f);
        game.WaitUntil(() => TurnsLeft == 4);
        Assert.False(car.IsAtRest);
        game.MoveTo(press + new Vector2(0f, 200f), 1f);
        game.Release();
        Assert.Equal(0f, Vector3.Distance(start + Vector3.Left, car.Position), 0.001f);
        Assert.Equal(4, TurnsLeft);
        Assert.Contains("games_parking_carvswall", game.Sounds);
    }

    [Fact]
    public void A_car_at_full_speed_stops_before_another_which_wobbles_in_its_place()
    {
        var cars = Play(moves: 5, "............", "aA.........B", "...........b", "............");
        var rest = cars[1].Position;

        game.SwipeCar(cars[0], East);
        game.WaitUntil(() => cars[1].IsTilting);
        game.Wait(1f);

        // A car's position is its middle. Stopped before column 11 it fills columns 9 and 10,
        // which span 9 to 11, so the middle is at 10.
        Assert.Equal(10f, cars[0].Position.X, 0.001f);
        Assert.Equal((rest, false), (cars[1].Position, cars[1].IsTilting));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Cars_leave_by_every_side_forwards_and_in_reverse_and_go_clockwise(int gear)
    {
        var cars = Play(moves: 4, "..A...", "..a...", "....bB", "Dd....", "...c..", "...C..");
        foreach (var (car, facing) in cars.Zip([North, East, South, West]))
        {
            // In reverse they cross the whole board, so what is in the way is lifted out of it.
            cars.ForEach(other => other.Require<BoxCollider>().Enabled = other == car);
            var way = facing * gear;
            game.DriveCar(car, way);

            // This is the way out turned clockwise: leaving north, (0, 1), gives (1, 0, 0), which
            // is east.
            var heading = new Vector3(way.Y, 0f, -way.X);
            Assert.Equal(1f, Vector3.Dot(car.Transform.Forward, heading), 0.001f);
            // From the middle of the board at (3, 3) it is 3 to the edge, and the road lies one
            // turning radius beyond.
            Assert.Equal(3f + MovableController.TurnRadius, Vector3.Dot(car.Position - new Vector3(3f, 0f, 3f), new(way.X, 0f, way.Y)), 0.5f);
        }

        // The last turn emptied the board.
        game.WaitUntil(() => game.LevelledGame.CurrentLevel == 2, timeout: 3f);
        Assert.False(Rescue.IsShown);
    }

    [Fact]
    public void A_turn_that_begins_at_speed_zero_still_ends()
    {
        var car = Play(moves: 9, "......", "Aa....", "......", "....bB")[0];
        game.SwipeCar(car, East);
        game.WaitUntil(() => car.IsFinishing);
        game.WaitUntil(() => car.CreateState().finishSnap.stage == MovableController.FinishSnap.FinishStage.MOVING_IN_PARKING);
        // The car is put back outside the board and pushed again so that it enters the turn anew,
        // this time without speed.
        car.Position = car.Position with { X = 7.5f };

        // With no acceleration the turn begins at a speed of exactly 0.
        car.acceleration = 0f;
        car.TryMove(new(-1f, 0f));
        game.Wait(0.5f);
        car.acceleration = 100f;

        game.WaitUntil(() => car.IsAtRest);
        // A single coordinate that became infinite or not a number would make the length fail this
        // check.
        Assert.True(float.IsFinite(car.Position.Length()));
    }

    [Fact]
    public void A_gate_stops_a_car_but_never_closes_on_one_and_a_patroller_turns_back()
    {
        var car = Play(moves: 9, "aA..=#", "......", ".#>...", "......")[0];
        var (gate, duck) = (LevelObjectsSpawner.Obstacles[0], LevelObjectsSpawner.Obstacles[^1]);
        // Waiting for the gate to open and then to close starts the swipe at the beginning of a
        // closed spell, so the gate cannot open before the car arrives.
        game.WaitUntil(() => !gate.blockingCollider.Enabled);
        game.WaitUntil(() => gate.blockingCollider.Enabled);
        game.SwipeCar(car, East);
        game.WaitUntil(() => car.IsAtRest);
        Assert.Equal(3f, car.Position.X, 0.001f);

        // Now the car goes through and the wall in column 5 stops it in columns 3 and 4, right on
        // the gate. For 300 frames the gate must stay open, while the patroller covers columns 2
        // to 5 and turns at the end.
        game.DriveCar(car, East);
        var visited = new SortedSet<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            visited.Add((int)duck.Position.X);
            Assert.False(gate.blockingCollider.Enabled);
        }

        Assert.Equal([2, 3, 4, 5], visited);
        game.DriveCar(car, West);
        game.WaitUntil(() => gate.blockingCollider.Enabled, timeout: 1f);
    }

    [Fact]
    public void A_rescue_costs_five_crystals_for_five_turns_and_wins_a_board_that_emptied_meanwhile()
    {
        game.WithCurrency(CurrencyType.Crystal, 12f);
        var cars = Play(moves: 1, "#Aa.........", "............", "............", "............");

        // The wall blocks the car at once, yet the try uses up the only turn. The rescue leaves 12
        // - 5 = 7 crystals, enough for the second one.
        game.DriveCar(cars[0], West);
        BuyRescue();
        Assert.Equal((7f, 5), (game.Balance(CurrencyType.Crystal), TurnsLeft));

        game.Wait(0.6f);
        game.SwipeCar(cars[0], East);
        // The level is failed while the car is still driving out, so the board empties behind the
        // popup. Buying the rescue must then win, as no car is left to move.
        game.EndLevel(isVictory: false);
        game.WaitUntil(() => LevelObjectsSpawner.IsMovablesEmpty);
        BuyRescue();
        game.WaitUntil(() => game.LevelledGame.CurrentLevel == 2, timeout: 3f);
    }

    /// <summary>
    /// The long row gives the car time on its way out with no turns left. That interval must not be
    /// taken for a failure, so no rescue window may appear at any time.
    /// </summary>
    [Fact]
    public void Emptying_the_board_with_the_last_turn_wins()
    {
        var cars = Play(moves: 1, "............", ".Aa.........", "............", "............");
        var rescues = 0;
        game.Get<WindowManager>().OnWindowShown += type => rescues += type == WindowType.RescueGame ? 1 : 0;

        game.SwipeCar(cars[0], East);
        game.WaitUntil(() => game.LevelledGame.CurrentLevel == 2, timeout: 6f);
        Assert.Equal(0, rescues);
    }

    [Fact]
    public void The_tutorial_frees_one_car_at_a_time_in_one_direction()
    {
        game.PlayParking();
        var cars = LevelObjectsSpawner.Movables.ToList();

        // These are swipes the tutorial does not ask for, on the wrong car and in the wrong
        // direction, and neither may move anything.
        game.SwipeCar(cars[1], North);
        game.SwipeCar(cars[0], West);
        Assert.All(cars, car => Assert.True(car.IsAtRest));

        game.WinParkingLevel();
        Assert.False(SwipeTutorial.TutorialCanvas.IsActiveAndEnabled);
    }

    [Fact]
    public void Every_level_can_be_solved_within_its_moves()
    {
        game.OpenGame(MiniGameType.CarsParking);
        Assert.True(Database.levels.Length >= 30);
        foreach (var (index, level) in Database.levels.Index())
        {
            GameController.instance.UnloadLevel();
            GameController.instance.LoadLevel(index);
            // If the solver finds nothing its count is null, and comparing null with a number
            // gives false, so an unsolvable level fails as well.
            Assert.True(ParkingSolver.Solve()?.Count <= level.moves, $"Level {level.Name}");
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(14)]
    [InlineData(19)]
    [InlineData(30)]
    public void A_solution_wins_when_it_is_swiped(int level)
    {
        game.PlayParking(level);
        // The spare turns are worked out before playing. They match afterwards only if each swipe
        // of the solution costs exactly one turn.
        var spare = TurnsLeft - ParkingSolver.Solve()!.Count;

        game.WinParkingLevel();

        Assert.Equal(spare, TurnsLeft);
    }

    /// <summary>
    /// Level 50 is past the end of the shortened list. With one level left it repeats as 0; with
    /// two the current one is not drawn again, so they alternate.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0 })]
    [InlineData(2, new[] { 1, 0, 1, 0 })]
    public void Past_the_last_level_another_is_drawn_if_there_is_one(int count, int[] expected)
    {
        Database.levels = Database.levels[1..(count + 1)];
        game.OpenGame(MiniGameType.CarsParking);

        foreach (var id in expected)
        {
            game.AtLevel(50);
            Assert.Equal(id, GameController.ActualLevelId);
        }
    }

    /// <summary>
    /// The maps show a front with two tails, a front without any, and an unknown sign.
    /// </summary>
    [Theory]
    [InlineData("aAa")]
    [InlineData("A..")]
    [InlineData("Aa?")]
    public void A_wrong_map_is_refused(string row) => Assert.Throws<ContentException>(() => LevelMap.Read(new() { map = [row] }, Database));

    /// <summary>
    /// The second level is used because it has all three props. A tap counts as answered when the
    /// animator has changed its state two frames later.
    /// </summary>
    [Fact]
    public void The_props_answer_taps()
    {
        game.PlayParking(2).Wait(1f);
        foreach (var prop in new Component[] { SceneManager.Find<TrafficLight>()!, SceneManager.Find<ArrowSign>()!, SceneManager.Find<BuildingSign>()! })
        {
            var before = prop.Require<Animator>().GetCurrentState().Name;
            game.Tap(prop);
            game.Step(2);
            Assert.NotEqual(before, prop.Require<Animator>().GetCurrentState().Name);
        }
    }

    [Fact]
    public void A_rain_of_coins_is_gathered_and_a_replay_puts_the_cars_back()
    {
        var car = Play(moves: 9, "#.Aa..", "......", "......", "......")[0];
        var (town, start) = (LevelController.Environment, car.Position);
        game.DriveCar(car, West);
        GameController.ReplayLevel();
        // The replay takes several frames, so the position is compared only after it has ended.
        game.WaitUntil(() => !LevelController.isReplaying);
        Assert.Equal(start, LevelObjectsSpawner.GetCar(0).Position);

        town.ShowWinPanel(LevelController.CurrentLevel, 1);
        town.CollectCoin();
        game.Wait(1.1f);
        town.GetX3Click();
        game.WaitUntil(() => Preferences.GetInt("CoinsCountID") == 6);
    }

    /// <summary>
    /// One case leaves before the tutorial has begun, the other while a win is under way. The three
    /// seconds on the shelf give any delayed step time to run; it would move the camera, leave
    /// pieces behind, start the tutorial or raise the level from 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_before_the_tutorial_or_the_win_calls_them_off_and_restores_the_room(bool isWinning)
    {
        var cameras = game.Get<CameraManager>();
        var (main, rig) = (cameras.CameraMain, cameras.CameraUI.Transform.Parent);
        game.OpenToysShelf().Wait(1f);
        var pose = (main.Transform.Position, main.FieldOfView);
        if (isWinning)
            game.DriveCar(Play(moves: 3, "......", "Aa....")[0], West);
        else
            game.OpenGame(MiniGameType.CarsParking).Get<SignalBus>().Fire(new MiniGame.Signals.OnTestSetLevel(1));
        var room = game.Stage<StageSystem.PlayRoomGamesView>();

        game.On(ScreenType.ToysShelf).Wait(3f);

        Assert.Equal(pose, (main.Transform.Position, main.FieldOfView));
        Assert.Equal((rig, true, false, false), (cameras.CameraUI.Transform.Parent, room.room.ActiveSelf, main.RendersShadows, SwipeTutorial.Active));
        Assert.Empty(SceneManager.FindAll<BoardPiece>(includeInactive: true));
        Assert.Equal(1, game.OpenGame(MiniGameType.CarsParking).LevelledGame.CurrentLevel);
    }

    [Fact]
    public void The_wish_leads_to_the_game_and_wild_swipes_never_put_one_car_into_another()
    {
        Database.levels = [Database.levels[^2]];
        // More moves than the 120 swipes can use, so the level never runs out of them.
        Database.levels[0].moves = 500;
        game.Wishing("CarsParking").TapWish();
        game.WaitUntil(() => game.Get<MiniGameManager>().CurrentMiniGameBehavior is not null && game.CanTouch(game.LevelsHud.btnPlay));
        game.PlayLevel().AwaitParkingBoard();

        // The fixed seed repeats the same swipes in each run.
        var random = new Random(15);
        Vector2 Scatter(float reach) => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * reach;
        for (var swipe = 0; swipe < 120 && LevelObjectsSpawner.MovablesCount > 2; swipe++)
        {
            var from = Screen.Size / 2f + Scatter(700f);
            game.Drag(from, from + Scatter(300f), 0.04f);
            // Cars on the move lie between cells, so only those at rest are compared. A block
            // overlaps itself, which is why exactly one match means that no other car shares its
            // cells.
            var parked = LevelObjectsSpawner.Movables.Where(car => car.IsAtRest).Select(car => ParkingSolver.Block.Of(car, car.Data.element.Size)).ToList();
            Assert.All(parked, block => Assert.Single(parked, block.Overlaps));
        }
    }

    /// <summary>Plays a board drawn for the test as the first level, and gives its cars.</summary>
    private List<MovableController> Play(int moves, params string[] map)
    {
        // Reading the map here makes a badly drawn one fail before the game opens; the result
        // itself is not used.
        LevelMap.Read(Database.levels[0] = new() { moves = moves, map = map }, Database);
        game.PlayParking();
        return [.. LevelObjectsSpawner.Movables];
    }

    private void BuyRescue()
    {
        // Both conditions are needed: the popup has to be counting down and its button within
        // reach, or the tap would come too early.
        game.WaitUntil(() => Rescue.IsTimerEnabled && game.CanTouch(Rescue.btnBuy));
        game.Tap(Rescue.btnBuy);
    }
}
