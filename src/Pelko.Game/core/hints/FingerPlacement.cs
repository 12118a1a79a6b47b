namespace Pelko;

/// <summary>From a thing on the screen to the place where the finger points at it. A screen point's z is its depth.</summary>
public static class FingerPlacement
{
    /// <summary>UI is placed by its own canvas, as the main camera moves away from the UI camera while the baby is carried.</summary>
    public static Vector3 ScreenPointOf(this Camera camera, Transform target) =>
        target is RectTransform rect ? rect.ScreenCenter.WithZ(1f) : camera.WorldToScreenPoint(target.Position);

    public static bool TryGetAnchoredPosition(this FingerPanel finger, Vector3 screenPoint, out Vector2 position)
    {
        if (screenPoint.Z > 0f && finger.Parent is { } parent)
        {
            position = parent.ScreenToLocalPoint(screenPoint.XY);
            return true;
        }

        finger.LogError("Can't get anchored position");
        position = default;
        return false;
    }
}
