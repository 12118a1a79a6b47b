namespace Pelko.Engine;

/// <summary>The settings of the simulation, and queries against the active colliders, triggers included, as they stand now.</summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;

    public static readonly LayerMask DefaultRaycastLayers = LayerMask.All.Without(IgnoreRaycastLayer);

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly HashSet<LayerMask> IgnoredLayerPairs = [];

    static Physics() => Application.ResetAfterEachRun(() =>
    {
        Gravity = EarthGravity;
        IgnoredLayerPairs.Clear();
    });

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Colliders of the two layers pass through each other and report nothing.</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true) =>
        _ = ignore ? IgnoredLayerPairs.Add(LayerMask.Of(first, second)) : IgnoredLayerPairs.Remove(LayerMask.Of(first, second));

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        return RaycastAll(ray, new(ref hit), maxDistance, layers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int RaycastAll(Ray ray, Span<RaycastHit> hits, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var count = 0;
        foreach (var collider in Collider.All)
        {
            if (!IsOn(collider, layers) || !collider.Raycast(ray, out var hit, maxDistance))
                continue;

            var index = count;
            while (index > 0 && hits[index - 1].Distance > hit.Distance)
                index--;
            if (index == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
            hits[index] = hit;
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
    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, LayerMask? layers = null) =>
        Overlap(Hull.Box(center, halfSize, rotation), 0f, found, layers);

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask? layers = null) =>
        Overlap(Hull.Point(center), radius, found, layers);

    internal static bool MayTouch(Collider first, Collider second) =>
        IgnoredLayerPairs.Count == 0 || !IgnoredLayerPairs.Contains(LayerMask.Of(first.SceneObject.Layer, second.SceneObject.Layer));

    private static int Overlap(in Hull hull, float margin, Span<Collider> found, LayerMask? layers)
    {
        var count = 0;
        foreach (var collider in Collider.All)
        {
            if (count < found.Length && IsOn(collider, layers) && hull.GapTo(collider.WorldHull, out _) <= margin)
                found[count++] = collider;
        }

        return count;
    }

    private static bool IsOn(Collider collider, LayerMask? layers) => (layers ?? DefaultRaycastLayers).Contains(collider.SceneObject.Layer);
}
