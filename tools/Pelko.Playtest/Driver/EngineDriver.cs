using System.Reflection;

namespace Pelko.Playtest;

/// <summary>
/// Runs the engine on a manual clock, a seeded random source and a scratch data folder.
/// A logged error that was not expected fails the frame that logged it, or at the latest the disposal.
/// </summary>
public partial class EngineDriver : IDisposable
{
    private readonly List<string> expectedErrors = [];
    private readonly List<string> allowedErrors = [];
    private readonly List<LogEntry> unexpectedErrors = [];

    protected EngineDriver(Func<string, RunOptions> optionsFor)
    {
        GameLoop.Stop();
        DataFolder = Directory.CreateTempSubdirectory("pelko-").FullName;
        var options = optionsFor(DataFolder);
        Options = options with { Clock = Clock, SystemLanguage = SystemLanguage, Seed = options.Seed ?? 1 };
        if (Studio.DrawsForTheGame)
            Options = Options with { Platform = new StudioPlatform() };
        Debug.Logged += OnLogged;
    }

    /// <summary>The language that the device of a new player reports.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>After every frame, with its length in seconds.</summary>
    public event Action<float>? Stepped;

    public string DataFolder { get; }
    public ManualClock Clock { get; } = new();

    /// <summary>A change takes effect at the next start.</summary>
    public RunOptions Options { get; set; }

    public List<LogEntry> Log { get; } = [];

    /// <summary>The names of the clips that have started to play.</summary>
    public List<string> Sounds { get; } = [];

    public float FrameTime => 1f / Application.TargetFrameRate;

    /// <summary>The bare engine with an empty scene, knowing the recipes and classes of the given assemblies.</summary>
    public static EngineDriver Start(params Assembly[] assemblies)
    {
        var driver = new EngineDriver(folder => new() { DataFolder = folder, Assemblies = assemblies });
        driver.Launch();
        return driver;
    }

    /// <summary>Allows errors that contain the text from now on. At least one must have come by the time of disposal.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Allows errors that contain the text from now on, whether or not any comes.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameTime);
    }

    /// <summary>One frame of any length.</summary>
    public virtual void StepBy(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
        Stepped?.Invoke(seconds);
        FailOnErrors();
    }

    /// <summary>Plays for that many real seconds.</summary>
    public void Wait(float seconds)
    {
        for (var end = Time.UnscaledNow + seconds - 1e-4; Time.UnscaledNow < end;)
            Step();
    }

    /// <summary>Returns how many real seconds it took.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = 15f, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.UnscaledNow;
        while (!condition())
        {
            if (Time.UnscaledNow - start > timeout)
                throw new PlaytestException($"Still not true after {timeout} s: {what}");
            Step();
        }

        return (float)(Time.UnscaledNow - start);
    }

    public void Press(Vector2 point) => SendPointer(point, isHeld: true);

    public void Release() => SendPointer(Input.PointerPosition, isHeld: false);

    /// <summary>Slides the pointer, pressed or not, in a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.3f)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Mathf.RoundToInt(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
            SendPointer(Vector2.Lerp(from, point, (float)i / frames), Input.IsPointerHeld);
    }

    public void Tap(Vector2 point) => Hold(point, 0f);

    /// <summary>A press and a release that come between the same two frames, as a quick click in the window can.</summary>
    public void Click(Vector2 point)
    {
        Input.SendPointer(point, isHeld: true);
        Input.SendPointer(point, isHeld: false);
        Step(2);
    }

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressKeys(params Key[] keys)
    {
        foreach (var isHeld in (bool[])[true, false])
        {
            Array.ForEach(keys, key => Input.SendKey(key, isHeld));
            Step();
        }
    }

    /// <summary>
    /// Steps and draws every frame, as the window does, so that what the renderer keeps from one frame to the next is used;
    /// <paramref name="gesture"/>, given the frame's number, runs before each step.
    /// </summary>
    public void StepDrawn(int frames, Action<int>? gesture = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            gesture?.Invoke(frame);
            Step();
            TakePicture();
        }
    }

    /// <summary>Draws the screen as it is now, at half size. It needs a display; <c>Save(path)</c> writes it out.</summary>
    public Texture TakePicture()
    {
        var picture = Studio.TakePicture();
        FailOnErrors();
        return picture;
    }

    /// <summary>Minimises the game for a while and restores it.</summary>
    public void Pause(TimeSpan away)
    {
        GameLoop.SetPaused(true);
        Clock.Advance(away);
        GameLoop.SetPaused(false);
        Step();
    }

    /// <summary>Quits and starts again on the same data folder; <paramref name="whileClosed"/> may meddle with it.</summary>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        GameLoop.Stop();
        Clock.Advance(away);
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        GameLoop.Stop();
        Debug.Logged -= OnLogged;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        FailOnErrors();
        if (expectedErrors.Find(text => !Log.Exists(entry => entry.Level >= LogLevel.Error && entry.Message.Contains(text))) is { } missing)
            throw new PlaytestException($"An error containing \"{missing}\" was expected, but none was logged.");
    }

    protected virtual void Launch()
    {
        AudioOutput.Started += clip => Sounds.Add(clip.Name);
        GameLoop.Start(Options);
        FailOnErrors();
    }

    private void SendPointer(Vector2 point, bool isHeld)
    {
        Input.SendPointer(point, isHeld);
        Step();
    }

    private void OnLogged(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level >= LogLevel.Error && !expectedErrors.Concat(allowedErrors).Any(entry.Message.Contains))
            unexpectedErrors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var report = $"{unexpectedErrors.Count} unexpected error(s):\n{string.Join('\n', unexpectedErrors.Select(entry => entry.Message).Distinct())}\n{unexpectedErrors[0].StackTrace}";
        unexpectedErrors.Clear();
        throw new PlaytestException(report);
    }
}
