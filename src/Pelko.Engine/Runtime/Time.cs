namespace Pelko.Engine;

/// <summary>The clocks. All but the calendar are constant within a frame; totals are doubles so they stay exact over days.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame counts as this long on the scaled clock, so a hitch or a pause does not make things leap.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static double sceneLoadedAt;

    public static float TimeScale { get; set; } = 1f;
    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the run began.</summary>
    public static double UnscaledNow { get; private set; }

    public static double SinceSceneLoad => Now - sceneLoadedAt;
    public static int FrameCount { get; private set; }

    /// <summary>The calendar. Use it instead of <see cref="DateTime.UtcNow"/>, so that tests can move it.</summary>
    public static DateTime UtcNow => Application.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Application.Options.Clock.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = seconds;
        DeltaTime = MathF.Min(seconds, MaximumDeltaTime) * TimeScale;
        UnscaledNow += seconds;
        Now += DeltaTime;
        FrameCount++;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Now;

    internal static void Reset()
    {
        TimeScale = 1f;
        DeltaTime = UnscaledDeltaTime = 0f;
        Now = UnscaledNow = sceneLoadedAt = 0d;
        FrameCount = 0;
    }
}
