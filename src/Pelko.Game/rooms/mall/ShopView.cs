/*
 * Poses a shop's two doors and runs its shine and bounce. Each door call on the shop goes to both
 * DoorControllers and switches the open effect; the doors either jump to their stored pose or
 * tween to it. Shine and bounce rest on the interaction controller, which OnCreated initialises
 * and Tick keeps running.
 */
using Pelko.DragSystem;
using Pelko.General;

namespace Pelko;

/// <summary>A shop front: it shines and bounces to be tapped, and opens its doors for the carriage.</summary>
public sealed class ShopView : DragArea, ITickable
{
    /// <summary>A pose in the world, and the way into it.</summary>
    public record struct DoorState(Vector3 Position, Vector3 Rotation, float TransitionDuration, Curve TransitionEase);

    public sealed class DoorController
    {
        public Transform Door = null!;
        public DoorState Opened;
        public DoorState Closed;

        private Tween? animation;

        public void SetDoorsState(bool isOpened)
        {
            // A tween still running would pull the door away from the pose set next.
            animation?.Kill();
            JumpTo(isOpened ? Opened : Closed);
        }

        /// <summary>A duration of 0 or less means the state's own.</summary>
        public void SetDoorsStateSmoothed(bool isOpened, float duration)
        {
            var state = isOpened ? Opened : Closed;
            // With a TransitionDuration of 0.5, a duration of 0 gives 0.5 and a duration of 1
            // gives 1.
            var seconds = duration > 0f ? duration : state.TransitionDuration;
            animation?.Kill();
            // Join runs the turn alongside the move, so both end together after the same seconds.
            animation = Tween.Sequence()
                .Append(Door.TweenMove(state.Position, seconds).SetEase(state.TransitionEase))
                .Join(Door.TweenRotate(state.Rotation, seconds).SetEase(state.TransitionEase));
        }

        public void Open() => JumpTo(Opened);

        public void Close() => JumpTo(Closed);

        /// <summary>For authoring: takes the door's present pose.</summary>
        public void SetOpenState() => Opened = Opened with { Position = Door.Position, Rotation = Door.EulerAngles };

        /// <summary>For authoring: takes the door's present pose.</summary>
        public void SetCloseState() => Closed = Closed with { Position = Door.Position, Rotation = Door.EulerAngles };

        private void JumpTo(DoorState state) => Door.SetPositionAndRotation(state.Position, Quaternion.Euler(state.Rotation));
    }

    public InteractionAnimationController animationController = null!;
    public DoorController leftDoor = null!;
    public DoorController rightDoor = null!;
    public ParticleSystem? vfxOpen;

    public void SetDoorsState(bool opened)
    {
        leftDoor.SetDoorsState(opened);
        rightDoor.SetDoorsState(opened);
        SetOpenEffect(opened);
    }

    /// <summary>
    /// The effect switches at once, at the start of the doors' movement, not at its end.
    /// </summary>
    public void SetDoorsStateSmoothed(bool opened, float duration)
    {
        leftDoor.SetDoorsStateSmoothed(opened, duration);
        rightDoor.SetDoorsStateSmoothed(opened, duration);
        SetOpenEffect(opened);
    }

    public void SetAnimationEnabled(bool value) => animationController.SetShine(value);

    public void Reset() => animationController.Reset();

    public void PlayBounce() => animationController.FireBounce();

    public void Tick() => animationController.Tick();

    protected override void OnCreated()
    {
        base.OnCreated();
        animationController.Initialize();
        SetOpenEffect(false);
    }

    private void SetOpenEffect(bool value)
    {
        // Activated before Play, since particles on an inactive object do not run; closing only
        // hides the object. A shop without vfxOpen skips both.
        vfxOpen?.SceneObject.SetActive(value);
        if (value)
            vfxOpen?.Play();
    }
}
