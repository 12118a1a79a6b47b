/*
 * Moves the bed by pushes while a finger drives it, lets it swing out once released, and meanwhile
 * counts waves, times the pauses and plays creaks. SetRockingObject must come first, and Tick must
 * then run every frame. Push turns the bed at once, while Tick runs the child's lag, the reset
 * timer, the free swing and the sound. Both go through UpdateRotation, which compares the old
 * angle with the new to find waves. Speeds are in degrees a tick, and a reset of the tally is
 * reported as a count of zero.
 */
using Pelko.SoundSystem;

namespace Pelko.Bedroom;

/// <summary>Turns pushes into the swing of a damped pendulum and counts its waves. Angles are degrees about the bed's z axis.</summary>
public sealed class RockController : ITickable
{
    public enum TargetState
    {
        Zero = 0,
        LimitAny = 1,
        LimitSigned = 2,
    }

    public sealed class Settings
    {
        public int CountToComplete = 3;

        /// <summary>Seconds without a push after which the rocking fails.</summary>
        public float ResetTime = 3f;

        /// <summary>Degrees for a unit of push.</summary>
        public float PushForce = 1f;

        /// <summary>Degrees a tick for a unit of push.</summary>
        public float PushVelocity = 1f;

        public float WeightImpact = 0.9f;
        public float Damping = 0.07f;

        /// <summary>A swing counts once it passes the minimum; the bed goes no further than the maximum.</summary>
        public SerializableRange LimitAngle;

        public float InertiaSmoothTime;
        public float MinSpeed = 0.01f;
        public float SpeedDeltaForSound = 0.1f;
        public float MinTimeBetweenSounds = 0.5f;

        /// <summary>Ascending speeds. The bed is silent below the first.</summary>
        public List<float> Grades = [];

        /// <summary>Sound ids for the directions 1 and -1.</summary>
        public SerializableDictionary<int, string> DirectionSound = [];

        public bool ShowLogs;
        public bool SoundOnDirectionChanged;
        public bool SoundOnAcceleration;
    }

    private readonly Settings settings;
    private readonly SoundManager soundManager;

    private Transform? rockingObject;
    private Transform rockingChild = null!;
    private float angle;
    private float previousAngle;
    private float velocity;
    private float velocityPrevious;
    private float childVelocity;
    private TargetState targetState;
    private int targetStateDirection;
    private int resultWavesCount;
    /// <summary>
    /// Despite its name it starts again at each Begin and Push, not at each wave.
    /// </summary>
    private float timeWithoutWaves;
    private bool isReleased;
    private bool isResetTimerActive;
    /// <summary>
    /// 0 means none yet; it differs from both 1 and -1, so the next movement counts as a turn.
    /// </summary>
    private int lastDirection;
    private bool wasStopped;

    public RockController(Settings settings, SoundManager soundManager)
    {
        (this.settings, this.soundManager) = (settings, soundManager);
        Debug.Log("RockController on board");
    }

    /// <summary>The share of the reset time that has passed.</summary>
    public event Action<float>? OnResetTimerUpdated;

    public event Action<int>? OnWaveCompletedCountUpdate;
    public event Action? OnRockingCompleted;
    public event Action? OnRockingFailed;

    /// <summary>The child lies in the bed and lags behind its turning.</summary>
    public void SetRockingObject(Transform obj, Transform child)
    {
        (rockingObject, rockingChild) = (obj, child);
        ResetRocking();
        velocity = velocityPrevious = childVelocity = previousAngle = angle = 0f;
        (lastDirection, wasStopped) = (0, true);
    }

    /// <summary>The next <see cref="SetRockingObject"/> starts afresh, so there is nothing to undo.</summary>
    public void DeInitialize() { }

    public void Begin()
    {
        (timeWithoutWaves, lastDirection, isReleased) = (0f, 0, false);
        // Tells listeners at once that the share is back to zero. The wave count is kept, so a new
        // swipe within the reset time goes on counting.
        UpdateResetTimer();
        isResetTimerActive = true;
    }

    public void Push(float value)
    {
        (velocityPrevious, velocity) = (velocity, settings.PushVelocity * value);
        // With a force of 10 and a maximum of 15, pushes of 1 take the bed from 0 to 10 and then
        // to 15. The speed set above plays no part in this step but carries on into the free
        // swing.
        angle = Mathf.Clamp(angle + settings.PushForce * value, -settings.LimitAngle.Max, settings.LimitAngle.Max);
        UpdateRotation();
        (timeWithoutWaves, isResetTimerActive) = (0f, true);
    }

    public void Release() => isReleased = true;

    public void ResetRocking()
    {
        (targetState, targetStateDirection, resultWavesCount) = (TargetState.LimitAny, 0, 0);
        // The angle and the speed are left alone, so a bed that still swings goes on swinging.
        OnWaveCompletedCountUpdate?.Invoke(0);
        isResetTimerActive = false;
    }

    public void Tick()
    {
        if (rockingObject is null)
            return;

        UpdateRotation();
        var lag = Mathf.SmoothDamp(SignedRoll(rockingChild), 0f, ref childVelocity, settings.InertiaSmoothTime);
        rockingChild.LocalEulerAngles = new(0f, 0f, lag);

        if (isResetTimerActive)
        {
            timeWithoutWaves += Time.DeltaTime;
            UpdateResetTimer();
        }

        if (isReleased)
            SwingFreely();
        Creak();
    }

    /// <summary>
    /// Euler angles run from 0 to 360, so 350 has to be read as -10.
    /// </summary>
    private static float SignedRoll(Transform transform) => Mathf.DeltaAngle(0f, transform.LocalEulerAngles.Z);

    private static int Sign(float value) => (int)Mathf.Sign(value);

    private void UpdateRotation()
    {
        if (rockingObject is null)
            return;

        // Read from the object itself, so a second call with the same angle sees no movement and
        // finds no wave.
        previousAngle = SignedRoll(rockingObject);
        var childRoll = rockingChild.EulerAngles.Z;
        rockingObject.LocalEulerAngles = new(0f, 0f, angle);
        // Restoring the world angle makes the child stay behind: a turn of the bed from 0 to 10
        // leaves a level child at a local -10, which Tick then eases to zero.
        rockingChild.EulerAngles = new(0f, 0f, childRoll);
        DetectWave();
    }

    private void DetectWave()
    {
        // With a minimum of 5, going from 0 to 6 is the first wave, and from 6 to -1 crosses the
        // level and is the second. From -1 to -6 counts nothing, because the crossing set the
        // direction to 1, and from -6 to 1 is the third. So a steady swing counts at each
        // crossing; a limit counts only at the start, or when the bed has turned back without
        // reaching the minimum.
        var side = Sign(angle);
        if (targetState == TargetState.Zero)
        {
            if (Sign(previousAngle) == side)
                return;

            (targetState, targetStateDirection) = (TargetState.LimitSigned, -side);
            CompleteWave();
        }
        else if (MathF.Abs(previousAngle) < settings.LimitAngle.Min && MathF.Abs(angle) > settings.LimitAngle.Min)
        {
            var counts = targetState == TargetState.LimitAny || side == targetStateDirection;
            targetState = TargetState.Zero;
            if (counts)
                CompleteWave();
        }
    }

    private void CompleteWave()
    {
        // Waves of the free swing move the target on but add nothing to the count.
        if (!isReleased)
        {
            resultWavesCount++;
            OnWaveCompletedCountUpdate?.Invoke(resultWavesCount);
        }

        if (resultWavesCount == settings.CountToComplete)
            OnRockingCompleted?.Invoke();
    }

    private void UpdateResetTimer()
    {
        var fraction = Mathf.Clamp01(timeWithoutWaves / settings.ResetTime);
        OnResetTimerUpdated?.Invoke(fraction);
        if (fraction < 1f)
            return;

        // Stops the timer as well, so the failure is raised once and not at each tick.
        ResetRocking();
        OnRockingFailed?.Invoke();
    }

    private void SwingFreely()
    {
        velocityPrevious = velocity;
        // Pulls the bed towards the level. With a tick of 0.02 s, an impact of 0.9 and an angle of
        // 10, a bed at rest gains -0.18, moves to 9.82 and keeps about -0.167 after a damping of
        // 0.07.
        velocity -= angle * settings.WeightImpact * Time.DeltaTime;
        angle += velocity;
        velocity *= 1f - settings.Damping;
        // At the maximum the bed is held there and bounces back with its speed reversed.
        if (MathF.Abs(angle) > settings.LimitAngle.Max)
            (velocity, angle) = (-velocity, Sign(angle) * settings.LimitAngle.Max);
        UpdateRotation();
    }

    private void Creak()
    {
        var (speed, direction) = (MathF.Abs(velocity), Sign(velocity));
        if (speed < settings.MinSpeed)
        {
            wasStopped = true;
            return;
        }

        var hasTurned = settings.SoundOnDirectionChanged && direction != lastDirection;
        var hasStarted = settings.SoundOnAcceleration && wasStopped && velocity - velocityPrevious > settings.SpeedDeltaForSound;
        if (!hasTurned && !hasStarted)
            return;

        // Returning before lastDirection is set keeps the turn pending, so it can still sound once
        // the bed is fast enough. With no grades the bed stays silent.
        if (settings.Grades.Count == 0 || speed < settings.Grades[0])
        {
            if (settings.ShowLogs)
                Debug.LogError("speed: {0:F3}".Format(speed));
            return;
        }

        if (settings.DirectionSound.TryGetValue(direction, out var sound))
            soundManager.PlayOneShotLimited(sound, settings.MinTimeBetweenSounds);
        (lastDirection, wasStopped) = (direction, false);
        if (settings.ShowLogs)
            Debug.Log("speed: {0:F3}".Format(speed));
    }
}
