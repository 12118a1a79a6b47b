/*
 * Looks cameras up by type, and poses them from presets or switches them on and off. ApplySettings
 * also records where the main camera belongs, and drag mode moves it from there by an offset and
 * later back. Switching drag mode off only schedules the return; the move starts after the delay,
 * with one event at its start and one at its end. The forced variant runs the same steps at once,
 * so listeners get the same events.
 */
using Pelko.General;
using Pelko.Schedule;

namespace Pelko.CameraSystem;

/// <summary>Owns the scene's cameras, applies presets to them, and backs the main one off while the baby is carried.</summary>
public sealed class CameraManager(CameraManager.Settings settings, SceneProvider sceneProvider, ScheduleManager scheduler)
{
    public sealed class Settings
    {
        /// <summary>
        /// Added to the camera's position as it is, without regard to the camera's rotation.
        /// </summary>
        public Vector3 DragBabyOffsetPosition = new(0f, 0f, -1f);
        public float DragBabyOffsetDuration = 1f;
        public float DragBabyOffsetReturnDelay = 1f;
    }

    private readonly SerializableDictionary<CameraType, Camera?> cameras = sceneProvider.Cameras;
    /// <summary>
    /// The main camera's place outside drag mode. Both drag moves aim from it and not from the
    /// current position, so lifting the baby again during a return does not add the offset twice.
    /// </summary>
    private Vector3 basePosition;
    private Tween? dragOffsetMoveAnimation;

    /// <summary>The move back has started.</summary>
    public event Action? OnCameraReturnToNormalMode;

    /// <summary>The move back has completed.</summary>
    public event Action? OnCameraNormalModeReturned;

    public Camera CameraMain => GetCamera(CameraType.Main)!;
    public Camera CameraUI => GetCamera(CameraType.UI)!;
    public bool IsBabyDragModeEnabled { get; private set; }
    public bool IsBabyDragModeReturnDelayed { get; private set; }

    public Camera? GetCamera(CameraType type) => cameras[type];

    public void ProvideCamera(CameraType type, Camera camera) => cameras[type] = camera;

    public void ApplySettings(CameraSettings preset) => ApplySettings(preset, CameraType.Main);

    public void ApplySettings(CameraSettings preset, params CameraType[] types)
    {
        foreach (var type in types)
            preset.ApplyToCamera(GetCamera(type)!);
        if (types.Contains(CameraType.Main))
            basePosition = CameraMain.Transform.Position;

        // Whoever aims at the HUD later in this frame must find it before the moved camera.
        Canvas.UpdateAll();
    }

    public void SetActive(bool value, params CameraType[] types)
    {
        foreach (var type in types)
            GetCamera(type)!.SceneObject.SetActive(value);
    }

    public void SetDragBabyModeEnabled(bool value)
    {
        if (value == IsBabyDragModeEnabled)
            return;

        IsBabyDragModeEnabled = value;
        this.Log($"IsBabyDragModeEnabled: {value}");
        // Stops the running move where it stands. A return cut short this way does not raise
        // OnCameraNormalModeReturned.
        dragOffsetMoveAnimation?.Kill();
        if (value)
        {
            dragOffsetMoveAnimation = MoveTo(basePosition + settings.DragBabyOffsetPosition);
            CancelDelayedReturn();
        }
        else
        {
            IsBabyDragModeReturnDelayed = true;
            scheduler.Schedule(this, settings.DragBabyOffsetReturnDelay, ReturnCameraToNormalMode);
        }
    }

    /// <summary>Puts the camera back at once, raising both events if a return was pending or running.</summary>
    public void SetDragBabyModeDisabledForced()
    {
        SetDragBabyModeEnabled(false);
        if (IsBabyDragModeReturnDelayed)
        {
            CancelDelayedReturn();
            ReturnCameraToNormalMode();
        }

        // Jumps to the end of the return, whether it was started just above or was already
        // running, and so raises OnCameraNormalModeReturned now.
        dragOffsetMoveAnimation?.Kill(complete: true);
    }

    /// <summary>
    /// The delayed return is the only call this class schedules under itself, so unscheduling
    /// everything removes just that.
    /// </summary>
    private void CancelDelayedReturn() => scheduler.UnScheduleAll(this);

    private void ReturnCameraToNormalMode()
    {
        dragOffsetMoveAnimation = MoveTo(basePosition).OnComplete(() => OnCameraNormalModeReturned?.Invoke());
        // Cleared before the event, so that listeners see the return as started and no longer
        // pending.
        IsBabyDragModeReturnDelayed = false;
        OnCameraReturnToNormalMode?.Invoke();
    }

    private Tween MoveTo(Vector3 position) => CameraMain.Transform.TweenMove(position, settings.DragBabyOffsetDuration);
}
