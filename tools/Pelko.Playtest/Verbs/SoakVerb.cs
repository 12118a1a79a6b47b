/*
 * Drives the game with random actions until a number of frames has passed or a fault is thrown.
 * Run starts the game from the seed, subscribes OnStepped and then loops in Play, which looks for
 * what can be touched, lets Choose pick an action and performs it. OnStepped runs on every step of
 * the game, also in the middle of an action, and keeps the frame count and the two clocks by which
 * Play detects a stuck game. On a fault, Run prints the last actions, a command for replaying them
 * and the path of a picture.
 */
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Playtest;

/// <summary>
/// Plays like a toddler: random taps, drags, pauses, clock jumps and restarts. The same seed plays the same game. Even seeds play
/// offline, multiples of 3 begin at the first launch, and the others begin after the tutorial with a full purse.
/// </summary>
internal sealed class SoakVerb(GameDriver game, Random random)
{
    /// <summary>The game counts as stuck after this long with its time stopped or with nothing that can be touched.</summary>
    private const float StuckSeconds = 120f;

    private const int RememberedActions = 12;
    private const int ActionsPerPicture = 60;
    private const int HeapReadings = 10;
    private const float FullPurse = 3000f;

    /// <summary>Errors by which the game reports something that a player may do.</summary>
    private static readonly string[] OrdinaryErrors = ["Reason: UserCancelled", "Purchase for iap with id"];

    /// <summary>
    /// Holds the newest actions only, oldest first, for the report after a fault.
    /// </summary>
    private readonly Queue<string> lastActions = new();
    private readonly List<long> heapSizes = [];
    private readonly HashSet<string> visited = [];
    /// <summary>
    /// Grows with every step and returns to zero only when Play finds something to touch between
    /// two actions.
    /// </summary>
    private float secondsWithoutButtons;
    private float secondsFrozen;
    private int frame;

    public static bool Run(int frames, int seed)
    {
        // This has to be set before the game starts, since only drivers started later heed it.
        Studio.DrawsForTheGame = true;
        using var game = Start(seed);
        Array.ForEach(OrdinaryErrors, game.AllowError);
        var soak = new SoakVerb(game, new(seed));
        // Subscribed after Start, so the steps taken to reach the starting point don't count as
        // frames.
        game.Stepped += soak.OnStepped;
        try
        {
            soak.Play(frames);
            Console.WriteLine($"{soak.frame} frames without a fault; {Environment.WorkingSet >> 20} MB resident");
            Console.WriteLine($"Heap in MB along the way: {string.Join(' ', soak.heapSizes)}");
            Console.WriteLine($"Visited: {string.Join(' ', soak.visited.Order())}");
            return true;
        }
        catch (PlaytestException fault)
        {
            var picture = Pictures.PathFor(Path.Combine(ProjectFolders.Root, "artifacts", "soak"), $"seed-{seed}");
            Console.Error.WriteLine($"{fault.Message}\nThe last actions:\n{string.Join('\n', soak.lastActions)}");
            // One more than the current frame, because Play stops once the count is reached: a
            // fault noticed at frame 500 needs a limit of 501 for the loop to get there again.
            Console.Error.WriteLine($"To replay: ./playtest.sh soak {soak.frame + 1} {seed}\nThe screen: {picture}");
            Studio.TakePicture().Save(picture);
            return false;
        }
    }

    private static GameDriver Start(int seed)
    {
        // Seed 6 is offline from the first launch, 4 offline after the tutorial, 9 online from the
        // first launch and 5 online after the tutorial.
        RunOptions Configure(RunOptions options) => options with { Seed = seed, IsOffline = seed % 2 == 0 };
        if (seed % 3 == 0)
            return GameDriver.Fresh(Configure);

        var game = GameDriver.AfterTutorial(Configure);
        foreach (var currency in Enum.GetValues<CurrencyType>().Except([CurrencyType.None]))
            game.WithCurrency(currency, FullPurse);
        return game;
    }

    private void Play(int frames)
    {
        // The limit is checked between actions, so the last action may run past it.
        for (var action = 0; frame < frames; action++)
        {
            // Looked up afresh each time, as the previous action may have changed the screen or
            // restarted the game.
            var buttons = SceneManager.FindAll<Selectable>().FindAll(game.CanTouch);
            var things = SceneManager.FindAll<DragArea>().FindAll(area => area.IsEnabled && game.CanTouch(area));
            if (buttons.Count + things.Count > 0)
                secondsWithoutButtons = 0f;
            if (MathF.Max(secondsWithoutButtons, secondsFrozen) > StuckSeconds)
                throw new PlaytestException($"Stuck: for {StuckSeconds} s {(secondsFrozen > StuckSeconds ? "time has stood still" : "nothing could be touched")}.");

            var (description, act) = Choose(buttons, things);
            lastActions.Enqueue($"  frame {frame}: {description}");
            if (lastActions.Count > RememberedActions)
                lastActions.Dequeue();
            act();
            game.Step(random.Next(15));
            game.Log.Clear();
            game.Sounds.Clear();
            if (action % ActionsPerPicture == 0)
                game.TakePicture();
            // Readings are spread evenly: with 1000 frames the first is due at frame 100 and the
            // second at 200. Collecting first leaves only live memory in the figure, and the long
            // in the product prevents an overflow.
            if (frame >= (heapSizes.Count + 1L) * frames / HeapReadings)
                heapSizes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
            // A running mini-game is noted by its type's name, and anything else by the current
            // screen.
            visited.Add(game.Get<MiniGame.MiniGameManager>().CurrentMiniGameBehavior?.GetType().Name ?? game.CurrentScreen.ToString());
        }
    }

    private (string Description, Action Act) Choose(List<Selectable> buttons, List<DragArea> things)
    {
        // All of these draws happen whatever action is chosen. Adding, removing or reordering a
        // draw changes the game that a given seed plays.
        var (from, to) = (AnyPoint(), AnyPoint());
        // The exponent runs from 0 to 5.5, so the time lies between one second and about 316,000
        // seconds, or 3.7 days. Half of the draws stay below ten minutes.
        var away = TimeSpan.FromSeconds(Math.Pow(10d, random.NextDouble() * 5.5d));
        var button = buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
        var (thing, goal) = things.Count > 0 ? (things[random.Next(things.Count)], things[random.Next(things.Count)]) : default;
        // The arms are tried in order, so each bound means "from the previous bound up to this
        // one": 1 to 3 pause, which is 3 in 400. A failed condition passes the roll on: an 8 in
        // the tutorial presses Escape, and a 250 with nothing to drag taps at a random point. Once
        // the game has asked to quit, only a restart is possible.
        return (Application.IsQuitRequested ? 0 : random.Next(400)) switch
        {
            0 => ($"restart after {away}", () => game.Restart(away)),
            < 4 => ($"pause for {away}", () => game.Pause(away)),
            < 6 => ($"move the clock by {away}", () => game.Clock.Advance(away)),
            < 7 => ($"move the clock back by {away}", () => game.Clock.Advance(-away)),
            < 12 when !game.IsInTutorialMode => ("head for a game", HeadForAGame),
            < 17 => ("press Escape", () => game.PressKeys(Key.Escape)),
            < 30 => ("wait", () => game.Wait(3f)),
            < 45 => ($"hold at {from:F0}", () => game.Hold(from, 1f)),
            < 110 => ($"drag from {from:F0} to {to:F0}", () => game.Drag(from, to, 0.1f + random.NextSingle())),
            < 150 when thing is not null => ($"drag {thing} to {to:F0}", () => game.Drag(thing, to, 0.1f + random.NextSingle())),
            < 200 when thing is not null => ($"drag {thing} to {goal}", () => game.Drag(thing, goal, 0.1f + random.NextSingle())),
            < 280 when thing is not null => ($"tap {thing}", () => game.Tap(thing)),
            >= 280 and < 335 when button is not null => ($"tap {button}", () => game.Tap(button)),
            _ => ($"tap at {from:F0}", () => game.Tap(from)),
        };
    }

    /// <summary>Blind taps seldom get as far as the games, and a neglected baby refuses them.</summary>
    private void HeadForAGame()
    {
        // Every need is raised first, as a low one would keep the games shut.
        foreach (var need in NeedsManager.BaseNeedsTypes)
            game.WithNeed(need, 0.9f);

        TryToTap(game.Get<UIManager>().BottomPanelController.NeedsButtons[NeedType.Mood]);
        // The screen is checked before each further tap, because the one before may have missed.
        // The shelf is listed twice among four entries and so is picked half of the time.
        if (game.CurrentScreen == ScreenType.PlayRoom)
            TryToTap(random.GetItems([game.PlayRoom.ToysShelf, game.PlayRoom.ToysShelf, game.PlayRoom.CraftTable, game.PlayRoom.SoapBubbles], 1)[0]);
        if (game.CurrentScreen == ScreenType.ToysShelf)
            TryToTap(game.ToyOf(random.GetItems(VisitVerbs.ShelfGames, 1)[0]));
    }

    /// <summary>
    /// Waits even when the target can't be touched, which gives a change of screen time to finish.
    /// </summary>
    private void TryToTap(SceneEntity target)
    {
        if (game.CanTouch(target))
            game.Tap(target);
        game.Wait(1f);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Frozen time must be unbroken: a single step with a time scale other than zero starts the
    /// count again.
    /// </summary>
    private void OnStepped(float seconds)
    {
        frame++;
        secondsWithoutButtons += seconds;
        secondsFrozen = Time.TimeScale == 0f ? secondsFrozen + seconds : 0f;
    }
}
