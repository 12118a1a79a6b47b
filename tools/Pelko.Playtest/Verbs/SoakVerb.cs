namespace Pelko.Playtest;

/// <summary>Plays like a toddler: random taps, drags, pauses, clock jumps and restarts. The same seed plays the same game.</summary>
internal sealed class SoakVerb(GameDriver game, Random random)
{
    /// <summary>The game counts as stuck after this long with its time stopped or with no button that can be touched.</summary>
    private const float StuckSeconds = 120f;

    private const int RememberedActions = 12;
    private const int ActionsPerPicture = 20;

    /// <summary>Errors by which the game reports something that a player may do.</summary>
    private static readonly string[] OrdinaryErrors = ["Reason: UserCancelled", "Purchase for iap with id"];

    private readonly Queue<string> lastActions = new();
    private float secondsWithoutButtons;
    private float secondsFrozen;
    private int frame;

    public static bool Run(int frames, int seed)
    {
        Studio.DrawsForTheGame = true;
        using var game = GameDriver.AfterTutorial(options => options with { Seed = seed });
        Array.ForEach(OrdinaryErrors, game.AllowError);
        var soak = new SoakVerb(game, new(seed));
        game.Stepped += soak.OnStepped;
        try
        {
            soak.Play(frames);
            Console.WriteLine($"{soak.frame} frames without a fault; {Environment.WorkingSet >> 20} MB resident");
            return true;
        }
        catch (PlaytestException fault)
        {
            var picture = Pictures.PathFor(Path.Combine(ProjectFolders.Root, "artifacts", "soak"), $"seed-{seed}");
            Console.Error.WriteLine($"{fault.Message}\nThe last actions:\n{string.Join('\n', soak.lastActions)}");
            Console.Error.WriteLine($"To replay: ./playtest.sh soak {soak.frame + 1} {seed}\nThe screen: {picture}");
            Studio.TakePicture().Save(picture);
            return false;
        }
    }

    private void Play(int frames)
    {
        for (var action = 0; frame < frames; action++)
        {
            var buttons = SceneManager.FindAll<Selectable>().FindAll(game.CanTouch);
            if (buttons.Count > 0)
                secondsWithoutButtons = 0f;
            if (MathF.Max(secondsWithoutButtons, secondsFrozen) > StuckSeconds)
                throw new PlaytestException($"Stuck: for {StuckSeconds} s {(secondsFrozen > StuckSeconds ? "time has stood still" : "no button could be touched")}.");

            var (description, act) = Choose(buttons);
            lastActions.Enqueue($"  frame {frame}: {description}");
            if (lastActions.Count > RememberedActions)
                lastActions.Dequeue();
            act();
            game.Step(random.Next(15));
            game.Log.Clear();
            game.Sounds.Clear();
            if (action % ActionsPerPicture == 0)
                game.TakePicture();
        }
    }

    private (string Description, Action Act) Choose(List<Selectable> buttons)
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var away = TimeSpan.FromSeconds(Math.Pow(10d, random.NextDouble() * 5.5d));
        var button = buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
        return (Application.IsQuitRequested ? 0 : random.Next(400)) switch
        {
            0 => ($"restart after {away}", () => game.Restart(away)),
            < 4 => ($"pause for {away}", () => game.Pause(away)),
            < 6 => ($"move the clock by {away}", () => game.Clock.Advance(away)),
            < 7 => ($"move the clock back by {away}", () => game.Clock.Advance(-away)),
            < 12 => ("press Escape", () => game.PressKeys(Key.Escape)),
            < 30 => ("wait", () => game.Wait(3f)),
            < 45 => ($"hold at {from:F0}", () => game.Hold(from, 1f)),
            < 150 => ($"drag from {from:F0} to {to:F0}", () => game.Drag(from, to, 0.1f + random.NextSingle())),
            < 250 when button is not null => ($"tap {button}", () => game.Tap(button)),
            _ => ($"tap at {from:F0}", () => game.Tap(from)),
        };
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void OnStepped(float seconds)
    {
        frame++;
        secondsWithoutButtons += seconds;
        secondsFrozen = Time.TimeScale == 0f ? secondsFrozen + seconds : 0f;
    }
}
