/*
 * Animates the held item as it appears under the anchor, and brings it back there after a drag.
 * The Show methods first activate the item and set its scale, and ReturnItem restores its pose, at
 * once or by a tween. Sequences are started through Restart, which kills the one before, so no two
 * of them run together. An item must be held before any method that uses ItemTransform is called.
 */
using Pelko.DragSystem;

namespace General.Belt;

/// <summary>A touchable place that holds one item under an anchor, shows it, and takes it back after a drag.</summary>
public class TransformHolder : DragArea
{
    /// <summary>The anchor.</summary>
    public Transform target = null!;

    /// <summary>The held item.</summary>
    public Transform? targetTransform;

    public float returnDuration = 1f;
    public float arcJumpPower = 0.2f;
    public Curve returnEase = Curve.Linear();
    public Curve jumpOutScaleEase = Curve.Linear();
    public Curve jumpOutMoveYEase = Curve.Linear();
    public float jumpOutDuration;
    public float jumpOutHeight = 0.2f;
    public Vector3 jumpSquashEffect;
    public float jumpSquashDuration;

    /// <summary>
    /// The item's local rotation at rest, to which ReturnItem leads back. It is read once, in
    /// OnCreated, and stays the identity if no item is held by then.
    /// </summary>
    private Quaternion startRotation = Quaternion.Identity;
    private Sequence? animation;

    public float ShowDuration { get; set; } = 1f;

    /// <summary>Only while it holds an item.</summary>
    public Transform ItemTransform => targetTransform!;

    public virtual void Show()
    {
        Reveal(scale: 0f);
        Restart().Append(ItemTransform.TweenScale(1f, ShowDuration));
    }

    public void ShowInstantly() => Reveal(scale: 1f);

    public void ShowJumpOut()
    {
        Reveal(scale: 0f);
        ItemTransform.LocalPosition = Vector3.Zero;
        // Growing and rising run together, and the squash follows. With a jumpOutDuration of 0.3
        // and a jumpSquashDuration of 0.2 the whole takes 0.5.
        Restart()
            .Append(ItemTransform.TweenScale(1f, jumpOutDuration).SetEase(jumpOutScaleEase))
            .Join(ItemTransform.TweenLocalMoveY(jumpOutHeight, jumpOutDuration).SetEase(jumpOutMoveYEase))
            .Append(ItemTransform.TweenPunchScale(jumpSquashEffect, jumpSquashDuration, vibrato: 1, elasticity: 1f));
    }

    public void RotateToZero(bool smoothly)
    {
        if (!smoothly)
        {
            ItemTransform.LocalRotation = startRotation;
            return;
        }

        // Completes a running return instead of cutting it short, so the item reaches its place
        // and OnItemReturned enables the holder again. Restart alone would kill it halfway.
        animation?.Kill(complete: true);
        Restart().Append(ItemTransform.TweenLocalRotate(Vector3.Zero, returnDuration).SetEase(returnEase));
    }

    public void HideItem(bool returnItem)
    {
        // Hidden first, so that the jump back to the anchor is not seen.
        ItemTransform.SceneObject.SetActive(false);
        if (returnItem)
            ReturnItem(smoothly: false, useBow: false);
    }

    /// <summary>The holder cannot be touched until a smooth return is over.</summary>
    public void ReturnItem(bool smoothly, bool useBow = false)
    {
        animation?.Kill();
        // A show that was killed halfway may have left the scale at, say, 0.4, and the tweens
        // below do not touch it.
        ItemTransform.LocalScale = Vector3.One;
        if (!smoothly)
        {
            (ItemTransform.LocalPosition, ItemTransform.LocalRotation) = (Vector3.Zero, startRotation);
            // Also enables a holder whose smooth return was killed above, since that sequence no
            // longer calls this itself.
            OnItemReturned();
            return;
        }

        SetEnabled(false);
        var move = useBow ? ItemTransform.TweenLocalJump(Vector3.Zero, arcJumpPower, 1, returnDuration) : ItemTransform.TweenLocalMove(Vector3.Zero, returnDuration);
        Restart()
            .Append(move.SetEase(returnEase))
            .Join(ItemTransform.TweenLocalRotate(startRotation.EulerAngles, returnDuration).SetEase(returnEase))
            .OnComplete(OnItemReturned);
    }

    /// <summary>
    /// Reads the item held at this moment, so a subclass that sets one in its own OnCreated must do
    /// so before it calls the base.
    /// </summary>
    protected override void OnCreated() => startRotation = targetTransform?.LocalRotation ?? startRotation;

    protected override void OnDestroyed() => animation?.Kill();

    protected virtual void OnItemReturned() => SetEnabled(true);

    private void Reveal(float scale)
    {
        ItemTransform.SceneObject.SetActive(true);
        ItemTransform.LocalScale = new(scale);
    }

    private Sequence Restart()
    {
        animation?.Kill();
        return animation = Tween.Sequence();
    }
}
