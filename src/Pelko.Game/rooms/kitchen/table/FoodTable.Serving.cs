using Pelko.EffectsSystem;

namespace Pelko.Kitchen;

// Taking a unit off a plate. The caller has debited or reserved it already, and owns the copy that it gets.
public sealed partial class FoodTable
{
    private sealed record Flight(Plate Plate, Transform Copy, Action<Transform> OnComplete);

    private readonly Dictionary<Guid, Flight> flights = [];

    public event Action<Transform>? onFlightCompleted;

    public IEnumerable<Plate> FlyingPlates => flights.Values.Select(flight => flight.Plate);

    /// <summary>With a <paramref name="lastPoint"/>, the copy also takes its scale on the way.</summary>
    public void SendFlyPlateContent(Plate plate, int resolution, Transform[] points, Transform? lastPoint, float duration, Action<Transform> onComplete)
    {
        var copy = CopyContent(plate);
        var path = EffectsManager.CombinePath(resolution, plate.ItemTransform, lastPoint, points);
        flights[effectsManager.SendToFly(copy, path, duration, targetScale: lastPoint?.LocalScale)] = new(plate, copy, onComplete);
        plate.HideItem(returnItem: false);
        CheckLastItem(plate);
    }

    /// <summary>The copy stands where the content has been dragged to.</summary>
    public Transform ExtractPlateContent(Plate plate)
    {
        var copy = CopyContent(plate);
        plate.HideItem(returnItem: true);
        if (!CheckLastItem(plate))
            plate.Show();
        return copy;
    }

    /// <summary>On an active table each flight lands on the spot; otherwise its copy is destroyed.</summary>
    public void DestroyAllFlights()
    {
        foreach (var id in flights.Keys.ToList())
            effectsManager.BreakFly(id, complete: false);

        foreach (var flight in flights.Values)
            flight.Copy.SceneObject.Destroy();
        flights.Clear();
    }

    private static Transform CopyContent(Plate plate)
    {
        var content = plate.ItemTransform;
        var copy = content.SceneObject.Instantiate(content.Position, content.Rotation);
        copy.SetActive(true);
        copy.Transform.LocalScale = Vector3.One;
        return copy.Transform;
    }

    private void OnFlightCompleted(Guid id, Transform copy)
    {
        if (!flights.Remove(id, out var flight))
            return;

        if (flight.Plate.IsAlive() && flight.Plate.Data.ContentType != PlateContentType.Empty)
            flight.Plate.Show();
        flight.OnComplete(copy);
        onFlightCompleted?.Invoke(copy);
    }

    /// <summary>True when that was the last unit, and the plate has been removed or emptied.</summary>
    private bool CheckLastItem(Plate plate)
    {
        if (GetAmount(plate) > 0)
            return false;

        if (HasHiddenPlates)
        {
            Remove(plate, instantly: false);
            return true;
        }

        plate.Empty();
        if (UsePlusIconOnEmptyPlates && Count == LeastPlatesBesideAd + 1 && GetVisibleItems() is [_, { IsEmpty: true } second, { IsEmpty: true }])
            AddIconOnEmptyPlate(second, instantly: false);
        return true;
    }
}
