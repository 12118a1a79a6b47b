/*
 * Places the one game camera around the board. ViewOf works out the vector from the board's centre
 * to the camera, the two ChangeAngle methods turn it into a pose, and FlyTo tweens position and
 * heading there together. Init must run first, since members such as Forward and Position use
 * instance without a test. DeInitialization removes the component but leaves the camera.
 */
using System.Collections;

namespace Brisantel;

/// <summary>Flies the camera between an overview of the board and the pose in which it is played.</summary>
public sealed class CameraController : Component
{
    private const float FlightDuration = 0.5f, ZoomDuration = 0.75f;
    private const int OverviewMargin = 8, PlayMargin = 6;
    private const float ShiftPerCell = 0.0075f, UnshiftedDiagonal = 10f;

    private static CameraController? instance;

    public float menuFOV = 45f;

    /// <summary>The play pose is fitted to this, although the camera keeps <see cref="menuFOV"/>.</summary>
    public float gameFOV = 50f;
    public float rotFactor = 25f;
    public float heightFactor = 2f;

    private Level? currLevel;
    private Tween? move;
    private Tween? turn;

    static CameraController() => Application.ResetAfterEachRun(() => (instance, MainCamera) = (null, null));

    public static Camera? MainCamera { get; private set; }
    public static Vector3 Forward => instance!.Transform.Forward;

    /// <summary>Whether the camera is on its way to a pose.</summary>
    public static bool IsFlying => instance?.move is { IsDone: false };

    public static Vector3 Position
    {
        get => instance!.Transform.Position;
        set => instance!.Transform.Position = value;
    }

    public static Quaternion Rotation
    {
        get => instance!.Transform.Rotation;
        set => instance!.Transform.Rotation = value;
    }

    public static Vector3 Euler
    {
        get => instance!.Transform.EulerAngles;
        set => instance!.Transform.EulerAngles = value;
    }

    /// <summary>
    /// Level sizes are in cells; the environment's scale turns them into world units. Only X is
    /// read, so the scale has to be the same on all axes.
    /// </summary>
    private static float BoardScale => LevelController.Environment.Transform.WorldScale.X;

    public static void Init(Level level)
    {
        (instance ?? SceneManager.Find<CameraController>() ?? Camera.Main!.SceneObject.AddComponent<CameraController>()).Init();
        ChangeAngleToMenuPosition(level);
    }

    public static void DeInitialization()
    {
        (instance ?? SceneManager.Find<CameraController>())?.DestroyImmediately();
        (instance, MainCamera) = (null, null);
    }

    public static void ChangeAngleToMenuPosition(Level level)
    {
        // Unlike the play pose, this one may be asked for without a controller, and then does
        // nothing.
        if (instance is null)
            return;

        var view = instance.ViewOf(level, instance.menuFOV, OverviewMargin);
        instance.FlyTo(LevelController.Center.Position + view, -view);
    }

    public static void ChangeAngleToGamePosition(Level level)
    {
        var view = Quaternion.Euler(0f, -instance!.rotFactor, 0f) * instance.ViewOf(level, instance.gameFOV, PlayMargin);
        // There is no shift at a diagonal of 10, as with 6 by 8 cells; 12 by 16 gives 0.0075 * 10
        // = 0.075. The heading stays -view, so the shift moves the picture without turning the
        // camera.
        var shift = Vector3.Forward * ShiftPerCell * (Diagonal(level) - UnshiftedDiagonal);
        instance.FlyTo(LevelController.Center.Position + view + shift, -view);
    }

    public static void AnimateFov(Action? action) => instance!.StartRoutine(instance.Zoom(action));

    /// <summary>Frames the board without turning the camera.</summary>
    public static void Move(Level level)
    {
        var middle = LevelController.Environment.Transform.Position + BoardScale * level.Middle;
        // Far enough for the diagonal and one more cell to span the screen's width: 11 cells for 6
        // by 8. Dividing by Forward.Y below cancels the factor here and, for a camera that looks
        // down, leaves a step back along its line of sight. Forward.Y must not be 0.
        var height = MathF.Abs(Forward.Y * BoardScale * (Diagonal(level) + 1f) / WidthAtUnitDistance(instance!.gameFOV));
        instance.MoveTo(middle + Forward * height / Forward.Y);
    }

    public void Init()
    {
        // Both the static Init and the first frame come here; the later call must not set the
        // field of view back.
        if (instance == this)
            return;

        (instance, MainCamera) = (this, Require<Camera>());
        MainCamera.FieldOfView = menuFOV;
    }

    public void Apply() => ChangeAngleToGamePosition(currLevel ?? LevelController.CurrentLevel);

    public void LookAt() => Transform.LookAt(LevelController.Center.Position);

    protected override void OnFirstFrame() => Init();

    // The camera outlives this component, and the next screen places it.
    protected override void OnDisabled()
    {
        // The tweens started here all have this component as their target, so one call ends them.
        StopAllRoutines();
        Tween.KillAll(this);
    }

    private static float Diagonal(Level level) => ((Vector2)level.size).Length();

    /// <summary>
    /// The field of view is vertical, hence the aspect: 90 degrees and an aspect of 0.5 give 2 *
    /// 0.5 * 1 = 1.
    /// </summary>
    private static float WidthAtUnitDistance(float fieldOfView) => 2f * MainCamera!.Aspect * MathF.Tan(fieldOfView / 2f * Mathf.Deg2Rad);

    /// <summary>From the board's centre to where the board and a margin of cells, seen diagonally, fill the screen's width.</summary>
    private Vector3 ViewOf(Level level, float fieldOfView, int margin)
    {
        // Kept so that Apply can frame the same level again.
        currLevel = level;
        var (sin, cos) = MathF.SinCos(rotFactor * Mathf.Deg2Rad);
        // Turned by 25 degrees, 6 by 8 cells with a margin of 6 are 0.423 * 12 + 0.906 * 14 = 17.8
        // cells wide.
        var distance = BoardScale * (sin * (level.size.X + margin) + cos * (level.size.Y + margin)) / WidthAtUnitDistance(fieldOfView);
        return (heightFactor * Vector3.Up - LevelController.Center.Right).Normalized * distance;
    }

    private void FlyTo(Vector3 position, Vector3 forward)
    {
        MoveTo(position);
        // A heading of 350 becomes -10, so that the turn to 20 takes 30 degrees and not 330.
        var from = Euler with { Y = Euler.Y > 180f ? Euler.Y - 360f : Euler.Y };
        var to = Quaternion.LookRotation(forward).EulerAngles;

        // A roll of nothing may be read as almost a full turn.
        (from.Z, to.Z) = (Mathf.DeltaAngle(0f, from.Z), 0f);
        turn?.Kill();
        turn = Tween.Progress(FlightDuration, t => Transform.EulerAngles = Vector3.Lerp(from, to, t)).SetEase(Ease.InOutSine).SetTarget(this);
    }

    private void MoveTo(Vector3 position)
    {
        move?.Kill();
        move = Transform.TweenMove(position, FlightDuration).SetEase(Ease.InOutSine).SetTarget(this);
    }

    private IEnumerator Zoom(Action? action)
    {
        yield return null;
        var camera = MainCamera!;
        // If the field is right already, the routine just waits a frame; the action runs in either
        // case.
        yield return camera.FieldOfView == gameFOV
            ? null
            : Tween.Value(camera.FieldOfView, gameFOV, ZoomDuration, value => camera.FieldOfView = value).SetEase(Ease.OutBack).SetTarget(this);
        action?.Invoke();
    }
}
