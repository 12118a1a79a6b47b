/*
 * Moves objects along paths, singly or in batches of copies. Each flight is one tween sequence,
 * registered by id until it ends by arriving or by being broken; both ways lead to EndFlight,
 * which raises onFlyCompleted. A batch schedules its launches, and each launch is an ordinary
 * SendToFly whose completion calls Land. The landing of the last item, or BreakBatchFly, removes
 * the batch and destroys its copies.
 */
namespace Pelko.EffectsSystem;

public sealed partial class EffectsManager
{
    private sealed record ProjectileData(Guid Id, Transform Projectile, Sequence Animation);

    /// <summary>
    /// Projectiles and Timers are filled at once, Flights as the items launch. The launch index
    /// points into Projectiles.
    /// </summary>
    private sealed record Batch(List<Guid> Timers, List<Guid> Flights, List<EffectProjectileBase> Projectiles);

    private readonly Dictionary<Guid, ProjectileData> flights = [];
    private readonly Dictionary<Guid, Batch> batches = [];

    /// <summary>Raised for every flight that ends, whether it arrived or was broken.</summary>
    public event Action<Guid, Transform>? onFlyCompleted;

    /// <summary>Moves the target along the path. With a <paramref name="pathParent"/>, the path is in its space and follows it.</summary>
    public Guid SendToFly(
        Transform target,
        Vector3[] path,
        float duration,
        Action? onComplete = null,
        Curve? ease = null,
        Vector3? targetScale = null,
        Transform? pathParent = null)
    {
        void Place(Vector3 point) => target.Position = pathParent?.TransformPoint(point) ?? point;

        // With an empty path the start is where the target already is, converted into the parent's
        // space if there is a parent, because Place converts it back.
        var start = path is [var first, ..] ? first : pathParent?.InverseTransformPoint(target.Position) ?? target.Position;
        // Puts the target on its start at once, without waiting for the tween's first step.
        Place(start);

        var flight = new ProjectileData(Guid.NewGuid(), target, Tween.Sequence().Append(Tween.Path(() => start, Place, path, duration)));
        if (targetScale is { } scale)
            flight.Animation.Join(target.TweenScale(scale, duration));
        if (ease is not null)
            flight.Animation.SetEase(ease);

        // Set on the whole sequence, so joined and appended tweens count too. The caller's action
        // runs while the flight is still registered; EndFlight comes after it.
        flight.Animation.OnComplete(() =>
        {
            Debug.Guard(onComplete);
            EndFlight(flight);
        });
        flights[flight.Id] = flight;
        return flight.Id;
    }

    /// <summary>Launches copies of the sample one after another over <paramref name="launchDuration"/>; all vanish when the last lands.</summary>
    public Guid SendToFlyBatch(
        EffectProjectileBase sample,
        Vector3[] path,
        float flyDuration,
        float launchDuration,
        int batchSize,
        Action? onItemLaunched = null,
        Action? onLaunchComplete = null,
        Action? onFirstItemFlyComplete = null,
        Action? onLastItemFlyComplete = null,
        Curve? ease = null,
        Vector3? targetScale = null,
        bool worldPositionStays = true,
        Transform? pathParent = null)
    {
        var batchId = Guid.NewGuid();
        var batch = batches[batchId] = new([], [], []);
        // A size of 0 or less launches nothing and calls none of the actions; without Math.Max a
        // negative one would make Range throw.
        foreach (var index in Enumerable.Range(0, Math.Max(batchSize, 0)))
        {
            batch.Projectiles.Add(CopySample(sample, index));
            // Four items over 2 seconds start at 0, 0.5, 1 and 1.5, so the last leaves before
            // launchDuration is over.
            batch.Timers.Add(scheduler.Schedule(this, index * launchDuration / batchSize, () => Launch(index)));
        }

        return batchId;

        void Launch(int index)
        {
            var item = batch.Projectiles[index];
            batch.Flights.Add(SendToFly(item.Transform, path, flyDuration, () => Land(index), ease, targetScale, pathParent));
            item.OnBatchItemLaunch(batchSize, index, flyDuration);
            onItemLaunched?.Invoke();
            if (index == batchSize - 1)
                onLaunchComplete?.Invoke();
        }

        void Land(int index)
        {
            if (index == 0)
                onFirstItemFlyComplete?.Invoke();
            // The items share one duration, so the one launched last is expected to land last, and
            // its landing clears the whole batch.
            if (index < batchSize - 1)
                return;

            onLastItemFlyComplete?.Invoke();
            RemoveBatch(batchId);
        }
    }

    /// <summary>
    /// False when the flight is unknown or has already ended.
    /// </summary>
    public bool TryJoinAnimation(Guid id, Tween tween) => flights.GetValueOrDefault(id)?.Animation.Join(tween) is not null;

    public bool TryAppendAnimation(Guid id, Tween tween) => flights.GetValueOrDefault(id)?.Animation.Append(tween) is not null;

    /// <summary>Without <paramref name="complete"/> the object stays where it is and the caller's completion action is dropped.</summary>
    public void BreakFly(Guid id, bool complete = false)
    {
        if (!flights.TryGetValue(id, out var flight))
            return;

        flight.Animation.Kill(complete);
        // A completing Kill may already have ended the flight through its completion handler;
        // EndFlight then finds the id gone and does nothing.
        EndFlight(flight);
    }

    public void BreakAllFlights(bool complete = false)
    {
        // Walks a copy of the ids, since BreakFly removes entries and a listener may start new
        // flights, which are then left alone.
        foreach (var id in flights.Keys.ToList())
            BreakFly(id, complete);
    }

    public void BreakBatchFly(Guid batchId)
    {
        if (!batches.TryGetValue(batchId, out var batch))
            return;

        // Pending launches are cancelled first, so that no item takes off after the flights are
        // broken. Ids of flights that have landed are ignored by BreakFly, and the copies are
        // destroyed last.
        batch.Timers.ForEach(scheduler.UnSchedule);
        batch.Flights.ForEach(id => BreakFly(id));
        RemoveBatch(batchId);
    }

    private static EffectProjectileBase CopySample(EffectProjectileBase sample, int index)
    {
        var copy = sample.Instantiate(sample.Transform.Position, sample.Transform.Rotation, sample.Transform.Parent);
        // The sample may be an inactive template, so the copy is switched on explicitly.
        copy.SceneObject.SetActive(true);
        copy.Name = $"{sample.Name} projectile {index}";
        // Gives the copy the sample's place among its siblings, which matters where that order
        // decides what is drawn on top.
        copy.Transform.SiblingIndex = sample.Transform.SiblingIndex;
        return copy;
    }

    private void EndFlight(ProjectileData flight)
    {
        // Removing first makes the event fire once per flight, and listeners already find the id
        // gone.
        if (flights.Remove(flight.Id))
            onFlyCompleted?.Invoke(flight.Id, flight.Projectile);
    }

    private void RemoveBatch(Guid batchId)
    {
        if (batches.Remove(batchId, out var batch))
            batch.Projectiles.ForEach(item => item.SceneObject.Destroy());
    }
}
