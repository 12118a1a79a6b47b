/*
 * Turns the pointer into a rubbing signal, polled once per Tick while enabled. A press goes
 * through BeginPress, which decides whether a rub starts; FollowPress then handles the frames up
 * to the release, setting Value and raising the movement events. ProgressEvaluator reads Value to
 * drive progress, and the creation steps switch IsEnabled on and off.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

/// <summary>Tells whether the pointer rubs the slime. A rub begins only with a press on it, and lasts until the release.</summary>
public sealed class CreationInput(CreationInput.Settings settings, SlimeFacade slime, Camera camera) : ITickable
{
    public sealed class Settings
    {
        /// <summary>Pixels a second.</summary>
        public float minCursorSpeed = 0.25f;
    }

    public event Action? OnInteractionStart;

    public event Action? OnInteractionFinish;

    public event Action? OnCursorMoving;

    public event Action? OnCursorMovingWithoutInteraction;

    /// <summary>Disabling it ends a running rub.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopInteraction();
        }
    }

    public bool IsInteract { get; private set; }

    public bool IsPointerPressed { get; private set; }

    /// <summary>1 in a frame of rubbing, else 0.</summary>
    public float Value { get; private set; }

    public Vector2 MousePosition { get; private set; }

    private static Vector2 Pointer => Pelko.Engine.Input.PointerPosition;

    public void Tick()
    {
        if (!IsEnabled)
            return;

        if (IsPointerPressed)
            FollowPress();
        else if (Pelko.Engine.Input.WasPointerPressed)
            BeginPress();
    }

    /// <summary>
    /// Forgets the held pointer as well, so Tick waits for a new press before anything can start.
    /// OnInteractionFinish is raised even if no rub was running.
    /// </summary>
    public void StopInteraction()
    {
        (Value, IsInteract, IsPointerPressed) = (0f, false, false);
        OnInteractionFinish?.Invoke();
    }

    public void Reset() => StopInteraction();

    private void BeginPress()
    {
        IsPointerPressed = true;
        // A press beside the slime is still recorded as held, so dragging onto the slime
        // afterwards starts no rub.
        if (IsInteract || !IsOverSlime())
            return;

        (Value, IsInteract, MousePosition) = (0f, true, Pointer);
        OnInteractionStart?.Invoke();
    }

    private void FollowPress()
    {
        if (Pelko.Engine.Input.WasPointerReleased)
        {
            IsPointerPressed = false;
            if (IsInteract)
                StopInteraction();
        }

        // The speed is the distance since the last position over the frame time: 1 pixel in 0.02 s
        // is 50 a second. A frame of zero length counts as still, which also avoids dividing by
        // zero.
        var isMoving = Time.DeltaTime > 0f && Vector2.Distance(Pointer, MousePosition) / Time.DeltaTime > settings.minCursorSpeed;
        MousePosition = Pointer;
        if (!isMoving)
        {
            Value = 0f;
        }
        else if (IsInteract)
        {
            OnCursorMoving?.Invoke();
            Value = 1f;
        }
        else
        {
            OnCursorMovingWithoutInteraction?.Invoke();
        }
    }

    private bool IsOverSlime()
    {
        // Places the pointer in the world as far from the camera as the slime is, then tests that
        // point against a sphere of the slime's radius.
        var depth = Vector3.Distance(slime.Position, camera.Transform.Position);
        return Vector3.Distance(slime.Position, camera.ScreenToWorldPoint(new(Pointer, depth))) < slime.Radius;
    }
}
