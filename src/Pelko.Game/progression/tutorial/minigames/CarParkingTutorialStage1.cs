using Brisantel;
using Module.General.TutorialSystem;

namespace Velmoor.Tutorial;

/// <summary>Leads the cars out one by one.</summary>
public sealed class CarParkingTutorialStage1 : BoardTutorialStage
{
    /// <summary>The length of the suggested move.</summary>
    public float fingerOffset;

    /// <summary>The layers of the cars and the obstacles.</summary>
    public LayerMask blockerMask;

    private Image? lessonHand;
    private Vector3 lastEuler;
    private float lastFieldOfView;
    private int count;

    protected override bool IsGamePlayable => GameController.Playing;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        count = LevelObjectsSpawner.MovablesCount;
        GameController.OnMovableOnRoad += OnMovableOnRoad;

        // The first level's own lesson would put a second hand on the same car.
        lessonHand = Tarnwick.TutorialController.PointerImage;
        lessonHand.Enabled = false;
    }

    public override void Deinitialize()
    {
        GameController.OnMovableOnRoad -= OnMovableOnRoad;
        if (lessonHand.IsAlive())
            lessonHand!.Enabled = true;

        base.Deinitialize();
    }

    protected override Camera GetCamera() => CameraController.MainCamera ?? base.GetCamera();

    protected override bool IsFingerStale()
    {
        if (!IsGamePlayable)
            return false;

        var (euler, fieldOfView) = (CameraController.Euler, GetCamera().FieldOfView);
        var hasMoved = Vector3.DistanceSquared(euler, lastEuler) >= Still || fieldOfView != lastFieldOfView || CameraController.IsFlying;
        (lastEuler, lastFieldOfView) = (euler, fieldOfView);
        return hasMoved;
    }

    protected override (Vector3, Vector3)? FindMove()
    {
        if (count <= 0 || LevelObjectsSpawner.IsMovablesEmpty)
            return null;

        var car = LevelObjectsSpawner.GetCar(Math.Max(0, LevelObjectsSpawner.MovablesCount - count));
        var (position, forward) = (car.Transform.Position, car.Transform.Forward);
        if (IsFree(car, car.ForwardPosition, forward))
            return (position, position + forward * fingerOffset);

        return (position, IsFree(car, car.BackPosition, -forward) ? position - forward * fingerOffset : Vector3.Zero);
    }

    // At the height of the car's middle, clear of the ground. Triggers are roads and scenery, which stop nothing.
    private bool IsFree(MovableController car, Vector3 bumper, Vector3 direction) =>
        Physics.RaycastAll(new(bumper with { Y = car.Require<Collider>().Bounds.Center.Y }, direction), fingerOffset, blockerMask)
            .All(hit => hit.Collider.IsTrigger || hit.Transform.IsChildOf(car.Transform));

    private void OnMovableOnRoad(MovableController car)
    {
        count--;
        PlayFinger();
        if (count < 1)
            Unsleep();
    }
}
