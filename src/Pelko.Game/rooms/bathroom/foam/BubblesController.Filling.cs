/*
 * Fills the bath with foam once a soap has been dropped in. DropSoapInBath calls Fill, which
 * washes out the old foam and plays a sequence over the bath's own points and then over the layers
 * stored for the baby. While no layers are stored, BakeLayers finds them by casting rays at the
 * baby, and makes foam there as it goes. Filling and baking are separate tweens and are stopped
 * separately.
 */
using BodyPoint = System.Collections.Generic.KeyValuePair<Pelko.Bathroom.BathView.BodyPart, System.Numerics.Vector3>;

namespace Pelko.Bathroom;

// A whole bar dissolved in the water: foam spreads over the bath and then climbs the baby.
public sealed partial class BubblesController
{
    private Sequence? filling;
    private Tween? baking;

    public event Action<string>? onDropSoapInBath;
    public event Action? onBubblesFillingBegin;
    public event Action? onBubblesFillingEnd;

    public bool IsBubblesFillingAnimationPlaying => filling is { IsPlaying: true };

    private Transform Head => baby.View.headCollider.Transform;

    private void DropSoapInBath(SoapHolder soap)
    {
        // Both callers have already set soapInfo through TakeInHand and debited one soap.
        Fill(soapInfo);
        soap.HideItem(returnItem: true);
        soapManager.ResetSoapValue(soap.Id);
        soap.ShowJumpOut();
        onDropSoapInBath?.Invoke(soap.Id);
    }

    private void Fill(SoapInfo? soap)
    {
        foreach (var bubble in bubbles.ToArray())
            WashOut(bubble);

        StopFilling(complete: false);
        // Set before any bubble is made, so that AnnounceFoam neither lowers the needs nor raises
        // onBubblesAppeared, which would bring the shower in before the filling ends.
        hasFoamAppeared = true;
        onBubblesFillingBegin?.Invoke();

        // The pause is taken once, from the current frame: at 60 frames a second and 0.5 it is
        // about 0.008 s, or two steps a frame.
        var (bath, pause) = (bathroom.Bath, Time.DeltaTime * settings.bathFillingIntervalMultiplier);
        filling = Tween.Sequence();
        foreach (var point in bath.bubblePoints)
            filling.AppendCallback(() => Foam(bath.Transform, Scattered(point))).AppendInterval(pause);

        foreach (var layer in bath.babyBubblePoints)
        {
            // A whole layer appears in one step. Its points are local to the head and are
            // converted when the step runs, so they follow a head that has moved.
            foreach (var (_, point) in layer.points)
                filling.AppendCallback(() => Foam(Head, Head.TransformPoint(point)));
            filling.AppendInterval(pause);
        }

        filling.OnComplete(() => onBubblesFillingEnd?.Invoke());
        // Baking runs alongside the sequence, and onBubblesFillingEnd does not wait for it.
        if (bath.babyBubblePoints.Count == 0)
            BakeLayers(soap);

        void Foam(Transform parent, Vector3 point) => CreateBubble(soap, parent, point)?.Show(instantly: false);
    }

    /// <summary>The bubbles that it has not made yet are never made; <paramref name="complete"/> says whether its end is reported.</summary>
    private void StopFilling(bool complete)
    {
        filling?.Kill(complete);
        filling = null;
    }

    private void StopBaking() => baking?.Kill();

    /// <summary>Foams the baby row by row from the water up, and keeps the places for the fillings to come.</summary>
    private void BakeLayers(SoapInfo? soap)
    {
        StopBaking();
        // One row is made per tween update, so their number follows the frame rate: 2 seconds at
        // 60 updates a second gives about 120.
        baking = Tween.Value(0f, settings.bubblesBabyFillingHeight, settings.bubblesBabyFillingDuration, height => BakeLayer(soap, height));
    }

    private void BakeLayer(SoapInfo? soap, float height)
    {
        var (face, origin) = (baby.View.headColliderMask, bathroom.Bath.BubbleFillingStartPointTransform.Position);
        var points = new List<BodyPoint>();
        for (var x = -settings.bubblesBabyFillingStride; x <= settings.bubblesBabyFillingStride; x += settings.raycastStep)
        {
            for (var i = 0; i <= settings.raycastCount; i++)
            {
                var ray = RayThrough(origin + new Vector3(x, height, 0f), scattered: i > 0);
                // A ray that meets the face has already made its foam here, but the sample goes on
                // to its scattered rays.
                if (!FoamAlong(ray) || face.Raycast(ray, out _))
                    continue;

                // The same line is cast back from its far end, to foam the baby's other side.
                FoamAlong(new(ray.GetPoint(cameraManager.CameraMain.FarClipPlane), -ray.Direction));
                break;
            }
        }

        // Even an empty row is stored, so the next Fill finds layers and replays them instead of
        // baking again.
        bathroom.Bath.babyBubblePoints.Add(new() { points = [.. points] });

        bool FoamAlong(Ray ray)
        {
            if (!HitsBaby(ray, out var hit))
                return false;

            // A place is kept for replay if a bubble was really made there, which keeps the stored
            // points spaced out too. The result is true for any hit on the baby, with or without a
            // bubble.
            if (TryProcessBubbleCreation(soap, hit) && (hit.Transform == Head || hit.Transform == face.Transform))
                points.Add(new(hit.Transform == Head ? BathView.BodyPart.Body : BathView.BodyPart.Head, Head.InverseTransformPoint(hit.Point)));
            return true;
        }
    }
}
