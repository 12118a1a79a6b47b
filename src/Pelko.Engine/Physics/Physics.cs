namespace Pelko.Engine;

/// <summary>The settings of the simulation, and queries against the active colliders, triggers included, as they stand now.</summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;

    public static readonly LayerMask DefaultRaycastLayers = LayerMask.All.Without(IgnoreRaycastLayer);

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    static Physics() => Application.ResetAfterEachRun(() => Gravity = EarthGravity);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        return RaycastAll(ray, new(ref hit), maxDistance, layers) > 0;
    }

    /// <summary>Adds the active colliders on these layers to the list: many rays can then be cast against those few.</summary>
    public static void CollidersOn(LayerMask layers, List<Collider> found)
    {
        foreach (var collider in Collider.All)
        {
            if (IsOn(collider, layers))
                found.Add(collider);
        }
    }

    /// <summary>The nearest hit among these colliders.</summary>
    public static bool Raycast(Ray ray, List<Collider> among, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var nearest = new Span<RaycastHit>(ref hit);
        var count = 0;
        foreach (var collider in among)
        {
            if (collider.Raycast(ray, out var found, maxDistance))
                count = Keep(nearest, count, found);
        }

        return count > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int RaycastAll(Ray ray, Span<RaycastHit> hits, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var count = 0;
        foreach (var collider in Collider.All)
        {
            if (IsOn(collider, layers) && collider.Raycast(ray, out var hit, maxDistance))
                count = Keep(hits, count, hit);
        }

        return count;
    }

    /// <summary>Nearest first, in a new array.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var hits = new RaycastHit[Collider.All.Count];
        return hits[..RaycastAll(ray, hits, maxDistance, layers)];
    }

    public static bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask? layers = null)
    {
        Collider found = null!;
        return OverlapBox(center, halfSize, rotation, new(ref found), layers) > 0;
    }

    /// <summary>Fills the buffer with colliders that reach into the box and returns how many there are.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, LayerMask? layers = null)
    {
        var hull = Hull.Box(center, halfSize, rotation);
        var count = 0;
        foreach (var collider in Collider.All)
        {
            if (count < found.Length && IsOn(collider, layers) && hull.GapTo(collider.WorldHull, out _) <= 0f)
                found[count++] = collider;
        }

        return count;
    }

    /// <summary>
    /// Puts the hit among the first <paramref name="count"/> hits, nearest first, and returns how many there are now. A hit no
    /// nearer than any in a full buffer is dropped, and of two at the same distance the earlier stays first.
    /// </summary>
    private static int Keep(Span<RaycastHit> hits, int count, in RaycastHit hit)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        if (index == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
        hits[index] = hit;
        return count;
    }

    private static bool IsOn(Collider collider, LayerMask? layers) => (layers ?? DefaultRaycastLayers).Contains(collider.SceneObject.Layer);
}
