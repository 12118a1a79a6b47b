/*
 * Turns the dragging of a soap into foam on the baby and settles what happens when it is released.
 * OnSoapDragBegin and TryPutSoapIntoBath both go through TakeInHand, which sets the holder and
 * soapInfo that the later steps read. OnSoapDrag then samples the path with camera rays, tries to
 * place a bubble at each hit and wears the soap for each one made. On release the soap drops into
 * the bath or goes back to its place, unless the drag was broken. The ray and placing helpers also
 * serve the filling of the bath.
 */
using Pelko.DragSystem;
using Pelko.EffectsSystem;

namespace Pelko.Bathroom;

// The soap in hand: where it makes foam, how it wears, and what becomes of it when it is let go.
public sealed partial class BubblesController
{
    private SoapHolder? holder;
    private SoapInfo? soapInfo;

    public event Action? onSoapFinished;

    /// <summary>Whether a soap that is let go over the water fills the bath. A tapped one always does.</summary>
    public bool IsDropSoapInBathEnabled { get; set; } = true;

    public string? SoapId => holder?.Id;

    public SoapView? SoapView => holder?.Item;

    public void OnSoapDragBegin(DragOperation operation, SoapHolder soapHolder)
    {
        // Reporting the end of a filling that is cut short lets the screen enable the shower that
        // it blocked when the filling began.
        StopFilling(complete: true);
        if (soapManager.GetAmount(soapHolder.Id) == 0)
        {
            operation.Break();
            return;
        }

        operation.onDrag += OnSoapDrag;
        operation.onDragEnd += OnSoapDragEnd;
        if (soapManager.IsFreeItem(soapHolder.Id))
            soapHolder.RotateToZero(smoothly: true);
        TakeInHand(soapHolder);
    }

    public void TryPutSoapIntoBath(SoapHolder soapHolder)
    {
        if (TakeInHand(soapHolder) && soapManager.TryDebiting(soapHolder.Id, 1))
            DropSoapInBath(soapHolder);
    }

    /// <summary>
    /// Returns false, after logging, when the soap has no info. A tap stops there; a drag goes on,
    /// but CreateBubble makes nothing without the info, so the soap does not wear.
    /// </summary>
    private bool TakeInHand(SoapHolder soapHolder)
    {
        holder = soapHolder;
        if (!soapManager.TryGetInfo(soapHolder.Id, out soapInfo))
            this.LogError($"No SoapInfo for type {soapHolder.Id}");
        return soapInfo is not null;
    }

    private void OnSoapDrag(DragOperation operation)
    {
        if (IsBubblesFillingAnimationPlaying)
            return;

        // A fast rub casts hundreds of rays a frame, so they are cast against the baby alone.
        using var body = PooledList<Collider>.Rent();
        Physics.CollidersOn(settings.babyMask, body);
        var delta = operation.WorldDelta;
        // Sampling starts where the soap was before this move, so a fast drag leaves no gaps: a
        // move of 0.045 with a step of 0.01 is sampled at 0, 0.01, 0.02, 0.03 and 0.04. The loop
        // also stops once WearSoap has broken the drag.
        var (start, direction, length) = (operation.WorldPosition - delta, delta.Normalized, delta.Length());
        for (var along = 0f; along <= length && !operation.IsBroken; along += settings.raycastStep)
        {
            // The first ray goes straight through the sample and up to raycastCount scattered ones
            // follow. The first hit ends the sample, even if there is no room for a bubble.
            for (var i = 0; i <= settings.raycastCount; i++)
            {
                if (!Physics.Raycast(RayThrough(start + direction * along, scattered: i > 0), body, out var hit, cameraManager.CameraMain.FarClipPlane))
                    continue;

                if (TryProcessBubbleCreation(soapInfo, hit))
                    WearSoap(holder!, operation);
                break;
            }
        }
    }

    private void OnSoapDragEnd(DragOperation operation)
    {
        // When WearSoap breaks the drag it has already sent the soap back, so nothing is left to
        // do here.
        if (operation.IsBroken || holder is null)
            return;

        var isOverWater = IsDropSoapInBathEnabled && !baby.IsSleep && Physics.Raycast(operation.PointerRay, out _, layers: settings.waterMask);
        // Debiting comes second, so a soap released away from the water costs nothing. If it
        // fails, the soap is returned as usual.
        if (isOverWater && soapManager.TryDebiting(holder.Id, 1))
        {
            DropSoapInBath(holder);
            return;
        }

        // The holder takes everything back at full size.
        holder.ReturnItem(smoothly: true, useBow: holder.ItemTransform.LocalPosition.Y < bathroom.ReturnJumpLine);
        ShowWear(holder);
    }

    private Ray RayThrough(Vector3 point, bool scattered)
    {
        var camera = cameraManager.CameraMain;
        // The scatter is added in world units, before the point is projected onto the screen.
        var scatter = scattered ? (Rng.InsideUnitCircle * settings.raycastRadius).WithZ() : Vector3.Zero;
        return camera.ScreenPointToRay(camera.WorldToScreenPoint(point + scatter).XY);
    }

    private bool HitsBaby(Ray ray, out RaycastHit hit) => Physics.Raycast(ray, out hit, cameraManager.CameraMain.FarClipPlane, settings.babyMask);

    /// <summary>A soap's own foam keeps a new bubble at a distance; that of other soaps gives way.</summary>
    private bool TryProcessBubbleCreation(SoapInfo? soap, RaycastHit hit)
    {
        using var near = PooledList<Bubble>.Rent();
        // Each try picks a new random place around the hit; after the last one fails the hit
        // yields no bubble.
        for (var attempt = 0; attempt < settings.FindPlaceForBubbleTries; attempt++)
        {
            var place = Scattered(hit.Point);
            if (!IsPlaceFree(place, soap?.Id, near))
                continue;

            foreach (var other in near)
                WashOut(other);

            if (CreateBubble(soap, hit.Transform, place) is not { } bubble)
                return false;

            // Queued rather than shown, so that Tick brings the foam in a few bubbles at a time.
            bubbleRenderQueue.Add(bubble);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Fills othersNear with the bubbles of other soaps that must give way. The list counts only
    /// when the result is true, since a refusal leaves it half filled.
    /// </summary>
    private bool IsPlaceFree(Vector3 place, string? soapId, List<Bubble> othersNear)
    {
        // The list is reused between tries; without this, neighbours of a refused place would be
        // washed out too.
        othersNear.Clear();
        // Squared distances are compared. With the default spacing of 0.2 the limit is 0.04: a
        // bubble 0.15 away (0.0225) is too near, one 0.25 away (0.0625) is not. Bubbles that are
        // still shrinking away count as well.
        var limit = MinDistance * MinDistance;
        foreach (var bubble in bubbles)
        {
            if (Vector3.DistanceSquared(bubble.Transform.Position, place) > limit)
                continue;
            if (bubble.SoapId == soapId)
                return false;

            othersNear.Add(bubble);
        }

        return true;
    }

    private Vector3 Scattered(Vector3 point) => point + Rng.InsideUnitSphere * settings.bubbleRandomPositionRadius;

    private void ShowWear(SoapHolder soap) => soap.ItemTransform.LocalScale = new(soapManager.GetSoapSize(soap.Id));

    private void WearSoap(SoapHolder soap, DragOperation operation)
    {
        // Each bubble costs 1 / FullWashingBubblesCount, so with the default of 45 a value of 1
        // lasts for about 45 bubbles.
        if (soapManager.DecreaseSoapValue(soap.Id, SoapDecrement) > 0f)
        {
            ShowWear(soap);
            return;
        }

        // The effect needs the soap's position in the hand, so it is made before the item is
        // hidden and returned.
        effectsManager.CreateEffectOneShot(EffectType.SoapExplosion, soap.ItemTransform.Position);
        operation.Break();
        soap.HideItem(returnItem: true);
        soap.ShowJumpOut();
        onSoapFinished?.Invoke();
    }
}
