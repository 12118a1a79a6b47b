using General.Belt;
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.General;

namespace Pelko.Scenes;

/// <summary>The holders of soaps, diapers and powder, and the belts that they ride on.</summary>
public static class BathroomHolders
{
    public const string Soap = "bathroom/holder/soap";
    public const string Diaper = "bathroom/holder/diaper";

    /// <summary>Degrees by which things on the changing table lean back, to face the camera above it.</summary>
    public const float TableLean = 55f;

    private const float SlotSpacing = 0.44f;

    public static T Holding<T>(this SceneObject place, T holder, float lean = 0f)
        where T : TransformHolder
    {
        holder.target = place.Child("Anchor").Turned(lean, 0f, 0f).Transform;
        holder.triggerDragOnBeginDrag = true;
        (holder.returnDuration, holder.returnEase) = (0.3f, Curve.Of(Ease.OutQuad));
        (holder.jumpOutDuration, holder.jumpOutScaleEase) = (0.45f, Curve.Of(Ease.OutBack));
        holder.jumpOutMoveYEase = new(new(0f, 0f), new(0.5f, 1f), new(1f, 0f));
        (holder.jumpSquashEffect, holder.jumpSquashDuration) = (new(0.2f, -0.2f, 0f), 0.2f);
        holder.ShowDuration = 0.25f;
        return place.Touchable(holder, new(0.38f, 0.36f, 0.3f));
    }

    /// <summary>Three slots side by side, with a place to come and go beyond each end.</summary>
    public static T WithThreeSlots<T, TItem>(this T belt, float end)
        where T : Belt<TItem>
        where TItem : DragArea
    {
        belt.points = [.. new[] { -end, -SlotSpacing, 0f, SlotSpacing, end }.Select(x => Vector3.Right * x)];
        (belt.isLtrOrientation, belt.moveDuration, belt.ease) = (true, 0.25f, Curve.Of(Ease.InOutSine));
        return belt;
    }

    [Template(Soap)]
    private static void SoapHolder(SceneObject root) => root.Holding(new SoapHolder());

    [Template(Diaper)]
    private static void DiaperHolder(SceneObject root) => root.Holding(new DiaperHolder(), TableLean);
}
