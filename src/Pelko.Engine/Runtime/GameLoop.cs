namespace Pelko.Engine;

/// <summary>Starts, steps and ends a run. <see cref="Step"/> is the one place that fixes the order of a frame.</summary>
public static class GameLoop
{
    private static double fixedTimeOwed;

    /// <summary>All logic of the frame has run; drawing comes next.</summary>
    public static event Action? UpdatesEnded;

    public static event Action? FrameEnded;

    public static bool IsRunning { get; private set; }

    public static void Start(RunOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("A run is already in progress in this process.");

        Application.Options = options;
        Rng.Source = options.Seed is { } seed ? new(seed) : new();
        Stores.Open(options.DataFolder);
        IsRunning = true;
        Assets.Open(options);
        SceneManager.Start(options.Scenes);
        Debug.Guard(options.OnStarted);
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        Time.Advance(seconds);
        SceneManager.ContinueLoads();
        Callbacks.RunFirstFrames();

        Input.BeginFrame();
        EventSystem.Step();
        RunFixedSteps();

        Callbacks.RunFirstFrames();
        Profiler.BeginUpdates();
        Callbacks.Updates.ForEach(static component => component.RaiseUpdate());
        Profiler.EndUpdates();
        Tween.StepAll();
        Routines.Resume(RoutinePhase.Update);
        Animator.StepAll();
        AudioOutput.Step();

        Callbacks.RunFirstFrames();
        Callbacks.LateUpdates.ForEach(static component => component.RaiseLateUpdate());
        Debug.Guard(Canvas.UpdateAll);
        Debug.Guard(UpdatesEnded);

        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Debug.Guard(FrameEnded);
        Callbacks.DestroyDoomed();
    }

    /// <summary>Reports a pause or a resume. Repeats are dropped, so the game hears them strictly in pairs.</summary>
    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused)
            return;

        Application.IsPaused = paused;
        foreach (var component in SceneManager.FindAll<Component>())
            Debug.Guard(component, target => target.RaisePause(paused));
    }

    /// <summary>Reports the quit, destroys every scene and clears all static state, so that another run can start.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        foreach (var component in SceneManager.FindAll<Component>())
            Debug.Guard(component, static target => target.RaiseQuit());

        SceneManager.Stop();
        Application.Reset();
        Time.Reset();
        Stores.Close();
        UpdatesEnded = FrameEnded = null;
        fixedTimeOwed = 0d;
        IsRunning = false;
    }

    private static void RunFixedSteps()
    {
        var frameTime = Time.DeltaTime;
        Time.DeltaTime = Time.FixedDeltaTime;
        for (fixedTimeOwed += frameTime; fixedTimeOwed >= Time.FixedDeltaTime; fixedTimeOwed -= Time.FixedDeltaTime)
        {
            Callbacks.FixedUpdates.ForEach(static component => component.RaiseFixedUpdate());
            Simulation.Step();
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Time.DeltaTime = frameTime;
    }
}
