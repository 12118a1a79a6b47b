using Pelko.UpdateSystem;

namespace Pelko.General;

/// <summary>When the player leaves a room alone, its touchable things take turns to bounce and shine.</summary>
public sealed class InteractableObjectsController(InteractableObjectsController.Settings settings, RandomIntervalRepeater repeater, UpdateManager updater)
{
    public sealed class Settings
    {
        public float InactiveTimer = 20f;
        public float TimeBetweenAnimations = 5f;
    }

    private enum State
    {
        InactiveWaiting = 0,
        RandomAnimations = 1,
    }

    private readonly RandomObjectPool<InteractableObject> objectsPool = new();
    private readonly List<InteractableObject> objects = [];
    private State timerState;
    private InteractableObject? selectedObject;

    public bool IsInactiveTimerEnabled
    {
        get;
        set => field = repeater.IsEnabled = value;
    }

    /// <summary>The objects must be distinct.</summary>
    public void SetObjects(params InteractableObject[] roomObjects)
    {
        Clear();
        objects.AddRange(roomObjects);
        objectsPool.AddRange(roomObjects, 1f);
        foreach (var item in objects)
        {
            item.SetWarningColor(false);
            updater.AddTickable(item);
        }

        SetupInactiveTrigger();
    }

    public void Clear()
    {
        foreach (var item in objects)
        {
            item.ResetAnimation();
            updater.RemoveTickable(item);
        }

        objects.Clear();
        objectsPool.Clear();
        selectedObject = null;
        repeater.IsEnabled = false;
    }

    /// <summary>Reports that the player did something, so the whole wait begins again. A bounce that is playing goes on.</summary>
    public void InterruptInactiveTimer()
    {
        if (timerState == State.InactiveWaiting)
            repeater.UpdateTime();
        else
            SetupInactiveTrigger();
    }

    /// <summary>Switches every warning colour off, whatever the argument.</summary>
    public void SetObjectsWarning(bool value) => objects.ForEach(item => item.SetWarningColor(false));

    private void SetupInactiveTrigger()
    {
        Arm(State.InactiveWaiting, () => settings.InactiveTimer, OnIsTooLongInactive);
        IsInactiveTimerEnabled = true;
    }

    private void Arm(State state, Func<float> interval, Action callback)
    {
        (timerState, repeater.IntervalGetter, repeater.OnInvoke) = (state, interval, callback);
        repeater.IsEnabled = true;
        repeater.UpdateTime();
    }

    private void OnIsTooLongInactive()
    {
        if (!IsInactiveTimerEnabled)
            return;

        // The second hint is timed from the end of the first, which switches the repeater on again.
        Arm(State.RandomAnimations, () => settings.TimeBetweenAnimations, PlayNextAnimation);
        repeater.IsEnabled = false;
        PlayNextAnimation();
    }

    private void PlayNextAnimation()
    {
        var last = selectedObject;
        do
        {
            if (!objectsPool.TryTake(out selectedObject))
            {
                this.LogError("There is no objects!");
                return;
            }
        }
        while (selectedObject == last && objectsPool.Count > 1);

        selectedObject.PlayInteractionAnimation(OnAnimationCompleted);
    }

    // A bounce cut short by Clear still reports its end, a frame later, when there is nothing left to hint at.
    private void OnAnimationCompleted()
    {
        if (timerState == State.RandomAnimations && IsInactiveTimerEnabled && objects.Count > 0)
            repeater.IsEnabled = true;
    }
}
