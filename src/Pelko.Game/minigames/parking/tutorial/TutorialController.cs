/*
 * Keeps one lesson in static state and works it through the instance that OnCreated sets, so the
 * component must exist before Init or Stop is called. Init copies the level's steps together with
 * their cars, and SetUpStep frees the current step's car and starts the hand's endless loop in
 * Point. Approve compares a swipe with the current step and is false when there is none. NextStep
 * moves on or, after the last step, fades the hand out and resets the interactables.
 */
using System.Collections;
using Brisantel;
using static Tarnwick.TutorialInfo;

namespace Tarnwick;

/// <summary>Teaches the swipe: it frees one car at a time, and a hand shows which way it must go.</summary>
public sealed class TutorialController : Component
{
    public sealed record TutorialStep(MovableController movable, SwipeDirection direction);

    private const float FadeDuration = 0.5f, SwipeDuration = 1.5f, PauseDuration = 2f;
    private const float PointerHeight = 0.1f, Lead = 0.25f;

    private static readonly List<TutorialStep> steps = [];
    private static TutorialController instance = null!;
    private static TutorialInfo? tutorial;
    /// <summary>
    /// The hand's latest tween. Each new one must be stored here, or StopPointer could not kill it.
    /// </summary>
    private static Tween? pointerCase;

    public TutorialDatabase database = null!;
    public Canvas tutorialCanvas = null!;
    public RectTransform tutorialCanvasRect = null!;

    /// <summary>Anchored at the canvas's bottom left, as is the test dot.</summary>
    public Image pointerImage = null!;
    public Transform? testObject;
    public RectTransform? testDot;

    /// <summary>
    /// Static fields can outlive a run, and the next one would then begin with old steps and a dead
    /// instance.
    /// </summary>
    static TutorialController() => Application.ResetAfterEachRun(() =>
    {
        Forget();
        (instance, pointerCase) = (null!, null);
    });

    public static bool Active { get; private set; }
    public static int CurrentStepId { get; private set; } = -1;
    public static TutorialStep? CurrentStep => steps.ElementAtOrDefault(CurrentStepId);
    public static TutorialDatabase Database => instance.database;
    public static Canvas TutorialCanvas => instance.tutorialCanvas;
    public static RectTransform TutorialCanvasRect => instance.tutorialCanvasRect;
    public static Image PointerImage => instance.pointerImage;

    public static void Init(Level level)
    {
        // Clears an earlier lesson first, as its steps would otherwise stay in the list ahead of
        // the new ones.
        Stop();
        tutorial = Database.GetTutorial(level);

        // A quick player may have moved a car before the lesson begins, and needs none.
        Active = tutorial is { StepsCount: > 0 } && !UITouchHandler.CanReplay;
        if (!Active)
        {
            LevelObjectsSpawner.ResetInteractables();
            return;
        }

        // Cars are looked up by their index here, so the level's cars must be spawned before Init.
        steps.AddRange(tutorial!.steps.Select(step => new TutorialStep(LevelObjectsSpawner.GetCar(step.carId), step.direction)));
        CurrentStepId = 0;
        TutorialCanvas.SceneObject.SetActive(true);
        SetUpStep();
    }

    public static void Stop()
    {
        Forget();
        StopPointer();
        TutorialCanvas.SceneObject.SetActive(false);
    }

    /// <param name="inputDelta">The swipe: x is how far it went down the screen, y how far to the right.</param>
    public static bool Approve(Vector2 inputDelta) => CurrentStep?.direction == (MathF.Abs(inputDelta.X) > MathF.Abs(inputDelta.Y)
        ? inputDelta.X > 0f ? SwipeDirection.Left : SwipeDirection.Right
        : inputDelta.Y > 0f ? SwipeDirection.Down : SwipeDirection.Top);

    public static void NextStep()
    {
        StopPointer();
        // With two steps, going from 0 to 1 carries on and going from 1 to 2 forgets the lesson.
        // Forget clears Active, so the choice of what follows the fade must come after it. Active
        // is thus false at once, while the canvas stays until the hand has faded.
        if (++CurrentStepId >= steps.Count)
            Forget();
        pointerCase = PointerImage.TweenFade(0f, FadeDuration).OnComplete(Active ? SetUpStep : End);
    }

    protected override void OnCreated()
    {
        instance = this;
        Forget();
    }

    protected override void Update()
    {
        // Lets the dot follow the test object, which shows whether OnCanvas maps a point of the
        // world to the right place.
        if (testObject is not null && CameraController.MainCamera is not null)
            testDot?.AnchoredPosition = OnCanvas(testObject.Position);
    }

    private static void Forget()
    {
        steps.Clear();
        (tutorial, Active, CurrentStepId) = (null, false, -1);
    }

    private static void End()
    {
        TutorialCanvas.SceneObject.SetActive(false);
        LevelObjectsSpawner.ResetInteractables();
    }

    private static void SetUpStep()
    {
        LevelObjectsSpawner.SetInteractables(steps[CurrentStepId].movable);
        instance.StartRoutine(Point(steps[CurrentStepId]));
    }

    private static void StopPointer()
    {
        // Both calls are needed: a stopped routine leaves its current tween running, and a killed
        // tween alone would leave the loop free to start another.
        instance.StopAllRoutines();
        pointerCase?.Kill();
    }

    private static IEnumerator Point(TutorialStep step)
    {
        PointerImage.Color = PointerImage.Color.WithAlpha(0f);
        while (true)
        {
            PointerImage.RectTransform.AnchoredPosition = AlongSwipe(step, 0f);
            yield return pointerCase = PointerImage.TweenFade(1f, FadeDuration).OnUpdate(() => Follow(0f));
            yield return pointerCase = Tween.Progress(SwipeDuration, Follow).SetEase(Ease.InOutSine);
            // Not waited for. The fade of 0.5 seconds runs within the pause of 2, so the hand is
            // gone for 1.5 seconds and a whole round takes 0.5 + 1.5 + 2 = 4 seconds.
            pointerCase = PointerImage.TweenFade(0f, FadeDuration).OnUpdate(() => Follow(1f));
            yield return Wait.Seconds(PauseDuration);
        }

        // Worked out in every frame, because the camera flies to another pose when play begins.
        void Follow(float progress) => PointerImage.RectTransform.AnchoredPosition = AlongSwipe(step, progress);
    }

    private static Vector2 AlongSwipe(TutorialStep step, float progress)
    {
        var lift = Vector3.Up * PointerHeight;
        var (start, end) = (OnCanvas(step.movable.BackPosition + lift), OnCanvas(step.movable.ForwardPosition + lift));
        var isReversed = step.direction switch
        {
            SwipeDirection.Left => end.X > start.X,
            SwipeDirection.Right => end.X < start.X,
            SwipeDirection.Top => end.Y < start.Y,
            _ => end.Y > start.Y,
        };
        // Lead moves the path forward: the share passed on runs from 0.25 at the start of the
        // slide to 1.25 at its end, so the hand sets off a quarter of the way along the car.
        return isReversed ? Vector2.Lerp(end, start, Lead + progress) : Vector2.Lerp(start, end, Lead + progress);
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1, so the canvas size turns them into a distance from its
    /// bottom left: (0.5, 0.25) on a canvas of 1000 by 2000 gives (500, 500). There must be a main
    /// camera.
    /// </summary>
    private static Vector2 OnCanvas(Vector3 point) => CameraController.MainCamera!.WorldToViewportPoint(point).XY * TutorialCanvasRect.Size;
}
