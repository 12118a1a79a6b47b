/*
 * Runs the box as routines that physics sets off. The triggers, and collisions with the toy in the
 * first place, lead to HandleToy and on to PlaceToy, which starts TakeFirstPlace or
 * TakeSecondPlace, depending on whether PlacedToy is set. A twin glides in, merges and is
 * swallowed, and the event of the doors' clip then reports the pair as gone; any other toy goes to
 * RejectToy. Initialize must come first, and nothing is taken in until SetGameState turns the play
 * on.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Pelko.EffectsSystem;

namespace MiniGamesSystem.Games.ToysClean;

/// <summary>The box with two places. It keeps the first toy, merges its twin with it and throws any other toy out, to its back.</summary>
public sealed class ToyBoxController : Component, ITriggerListener
{
    /// <summary>
    /// Lets an angle be compared with a distance: 5 degrees off count as 0.05 units.
    /// </summary>
    public const float DEGREE_TO_UNITS_COEF = 0.01f;
    public const string MergeAnimation = "MergeAnimation";

    /// <summary>A rejected toy needs this long to fly clear of the triggers, and is not rejected again on its way.</summary>
    private const float SecondsToFlyOut = 0.5f;

    public Transform placePoint1 = null!;
    public Transform placePoint2 = null!;

    /// <summary>Both triggers are on this object.</summary>
    public BoxCollider trigger1 = null!;
    public BoxCollider trigger2 = null!;
    public Transform mergePoint = null!;
    public Animator doorsAnimator = null!;

    private readonly Dictionary<ToyView, double> rejectionTimes = [];
    private EffectsManager effectsManager = null!;
    private ToysCleanBehaviour.Settings settings = null!;
    private ToyView? mergedToy1;
    private ToyView? mergedToy2;
    /// <summary>
    /// Set while a swallowed pair waits for the doors, so that it is reported gone only once.
    /// </summary>
    private bool isWaitDoorsClosed;
    private bool isAnimating;
    private bool isGameEnabled;

    public event Action<ToyView, ToyView>? OnToysMergeBegin;

    public event Action<ToyView, ToyView>? OnToysMerged;

    public event Action<ToyView, ToyView>? OnToysDisappeared;

    /// <summary>With the placed toy, if there still is one, and the rejected one.</summary>
    public event Action<ToyView?, ToyView>? OnToysMismatch;

    public event Action? OnToyPlaced;

    /// <summary>The toy in the first place, from the moment that it starts gliding there.</summary>
    public ToyView? PlacedToy { get; private set; }

    public Transform PlacePoint1 => placePoint1;

    public Transform PlacePoint2 => placePoint2;

    public void Initialize(EffectsManager effectsManager, ToysCleanBehaviour.Settings settings)
    {
        (this.effectsManager, this.settings) = (effectsManager, settings);
        SetPlacedToy(null);
    }

    /// <summary>Empties the box, whatever it is in the middle of.</summary>
    public void Deinitialize()
    {
        // The routines stop first, so that none goes on moving toys. A merge cut off here cannot
        // clear isAnimating itself, and a pair still sinking is reported through DoorsClosed.
        StopAllRoutines();
        SetPlacedToy(null);
        isAnimating = false;
        DoorsClosed();
    }

    public void SetGameState(bool state) => isGameEnabled = state;

    public void PlaceToy(ToyView? toy)
    {
        if (isAnimating || !isGameEnabled || toy is null)
            return;

        StartRoutine(PlacedToy is null ? TakeFirstPlace(toy) : TakeSecondPlace(toy));
        OnToyPlaced?.Invoke();
    }

    public void RemoveToy(ToyView toy)
    {
        SetPlacedToy(null);
        toy.Body.IsKinematic = false;
    }

    public void RejectToy(ToyView toy)
    {
        rejectionTimes[toy] = Time.Now;
        toy.Transform.Position += Vector3.Up * settings.ToyRejectShiftUp;
        toy.Body.IsKinematic = false;
        // Up and backwards in equal parts: a force of 5 gives a speed of about 7.1. The body must
        // no longer be kinematic by now, or the velocity would not carry it.
        toy.Body.Velocity = settings.ToyRejectForce * (Transform.Up - Transform.Forward);
        toy.CanBeDragged = true;
        OnToysMismatch?.Invoke(PlacedToy, toy);
    }

    /// <summary>The event of the doors' clip.</summary>
    public void DoorsClosed()
    {
        if (!isWaitDoorsClosed)
            return;

        isWaitDoorsClosed = false;
        OnToysDisappeared?.Invoke(mergedToy1!, mergedToy2!);
        mergedToy1 = mergedToy2 = null;
    }

    public void OnTriggerEnter(Collider other) => HandleToy(other.GetComponent<ToyView>());

    /// <summary>
    /// A toy held over the box is passed over on entering, and is taken from here once it is let
    /// go.
    /// </summary>
    public void OnTriggerStay(Collider other) => HandleToy(other.GetComponent<ToyView>());

    private void HandleToy(ToyView? toy)
    {
        // A kinematic toy is already gliding or placed, so it must not start a second routine.
        if (toy is { NowDragging: false, Body.IsKinematic: false } && !IsFlyingOut(toy))
            PlaceToy(toy);
    }

    private bool IsFlyingOut(ToyView toy) => rejectionTimes.TryGetValue(toy, out var time) && Time.Now - time < SecondsToFlyOut;

    [MemberNotNullWhen(true, nameof(PlacedToy))]
    private bool IsTwinOfPlaced(ToyView toy) => PlacedToy is not null && PlacedToy.SourceTemplate == toy.SourceTemplate;

    private void SetPlacedToy(ToyView? toy)
    {
        // The old toy's handlers go before the field changes. Removing them does nothing if the
        // toy was still gliding and had none yet.
        PlacedToy?.OnStartDrag -= RemoveToy;
        PlacedToy?.onCollideWithToy -= HandleToy;
        PlacedToy = toy;
        (trigger1.Enabled, trigger2.Enabled) = (toy is null, toy is not null);
    }

    private IEnumerator TakeFirstPlace(ToyView toy)
    {
        // The place is claimed before the glide, so that a toy arriving meanwhile goes to the
        // second place.
        SetPlacedToy(toy);
        yield return Glide(toy, placePoint1);

        toy.CanBeDragged = true;
        toy.OnStartDrag += RemoveToy;
        toy.onCollideWithToy += HandleToy;
    }

    private IEnumerator TakeSecondPlace(ToyView toy)
    {
        if (IsTwinOfPlaced(toy))
            yield return Glide(toy, placePoint2);

        // Twins that came in together: the first may still be on its way.
        while (IsTwinOfPlaced(toy) && !PlacedToy.CanBeDragged)
            yield return null;

        // Asked again, because the placed toy may have been dragged away while this one glided. A
        // toy that is no twin comes here without gliding.
        if (IsTwinOfPlaced(toy))
            yield return Merge(PlacedToy, toy);
        else
            RejectToy(toy);
    }

    private IEnumerator Glide(ToyView toy, Transform place)
    {
        (toy.Body.IsKinematic, toy.CanBeDragged) = (true, false);
        yield return null;

        var (moved, position, rotation) = (toy.Transform, place.Position + toy.Shift, place.Rotation * Quaternion.Euler(toy.Rotation));
        while (Error() > settings.PositionMatchingError)
        {
            // At a speed of 20, a frame of 0.02 seconds covers 0.4 of the way left. The clamp
            // stops a long frame from overshooting.
            var share = Mathf.Clamp01(settings.TakePlaceSpeed * Time.DeltaTime);
            moved.SetPositionAndRotation(Vector3.Lerp(moved.Position, position, share), Quaternion.Slerp(moved.Rotation, rotation, share));
            yield return null;
        }

        moved.SetPositionAndRotation(position, rotation);

        float Error() => MathF.Max(Vector3.Distance(moved.Position, position), Quaternion.Angle(moved.Rotation, rotation) * DEGREE_TO_UNITS_COEF);
    }

    private IEnumerator Merge(ToyView first, ToyView second)
    {
        isAnimating = true;
        OnToysMergeBegin?.Invoke(first, second);
        first.CanBeDragged = second.CanBeDragged = false;

        // Fixed once, as both toys then move: the meeting point must not drift, and both take
        // their final size from the first toy.
        var (scale, middle) = (first.Transform.LocalScale * settings.ToyMergeScale, (first.Transform.Position + second.Transform.Position) / 2f);
        while (Vector3.Distance(first.Transform.Position, second.Transform.Position) > settings.PositionMatchingError)
        {
            Approach(first.Transform);
            Approach(second.Transform);
            yield return null;
        }

        Swallow(first, second, middle);

        void Approach(Transform toy)
        {
            var share = Mathf.Clamp01(settings.MergeSpeed * Time.DeltaTime);
            (toy.Position, toy.LocalScale) = (Vector3.Lerp(toy.Position, middle, share), Vector3.Lerp(toy.LocalScale, scale, share));
        }
    }

    private void Swallow(ToyView first, ToyView second, Vector3 middle)
    {
        // The pair before may still be sinking.
        DoorsClosed();
        if (settings.MergeEffectType != EffectType.None && effectsManager.CreateEffect(settings.MergeEffectType, mergePoint) is { } effect)
            Routines.Start(EndEffectLater(effect));

        (mergedToy1, mergedToy2) = (first, second);
        OnToysMerged?.Invoke(first, second);
        isAnimating = false;
        SetPlacedToy(null);

        // Only the first toy is seen to sink, as a child of the merge point; the second is hidden
        // at once.
        first.Transform.Position = middle;
        second.SceneObject.SetActive(false);
        first.Transform.SetParent(mergePoint);
        isWaitDoorsClosed = true;
        doorsAnimator.Play(MergeAnimation);
    }

    private IEnumerator EndEffectLater(Guid effect)
    {
        yield return Wait.Seconds(settings.MergeEffectDuration);
        if (effectsManager.IsEffectExist(effect))
            effectsManager.StopAndDestroy(effect, 0f);
    }
}
