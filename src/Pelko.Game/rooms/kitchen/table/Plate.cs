/*
 * Carries one piece of content together with the PlateData that it stands for, and plays the
 * plate's animations. SetItem replaces both but does not destroy what lay there before, so a plate
 * with content goes through Empty first.
 */
using General.Belt;

namespace Pelko.Kitchen;

public sealed class Plate : ItemHolder<IngredientView>
{
    public const string ShakeTrigger = "Shake";
    public const string ReturnTrigger = "Return";
    public const string MoveTrigger = "Move";

    private const float Unknown = -1f;

    /// <summary>
    /// Shared by all plates and looked up by the first one created; a negative value means that
    /// this is still to be done.
    /// </summary>
    private static float shakeLength = Unknown;

    public Animator animator = null!;

    private double endAnimationTime;

    /// <summary>
    /// A static value could outlast a run, so it is set back for the next plate to look up again.
    /// </summary>
    static Plate() => Application.ResetAfterEachRun(() => shakeLength = Unknown);

    public PlateData Data { get; private set; }

    /// <summary>Whether nothing at all lies on it; the plus icon is something.</summary>
    public bool IsEmpty => targetTransform is null;

    public void SetItem(Transform? item, PlateData data)
    {
        (Data, targetTransform) = (data, item);
        item?.SetParent(target, keepWorldPose: false);
    }

    public void Empty()
    {
        targetTransform?.SceneObject.Destroy();
        SetItem(null, PlateData.CreateEmpty());
    }

    public void PlayMove() => animator.SetTrigger(MoveTrigger);

    /// <summary>Shakes, unless it still does.</summary>
    public void Play()
    {
        if (Time.Now < endAnimationTime)
            return;

        animator.SetTrigger(ShakeTrigger);
        // With a length of 0.5 s, a shake at 10.0 makes Play do nothing until 10.5.
        endAnimationTime = Time.Now + shakeLength;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (shakeLength < 0f)
            animator.Graph.TryGetAnimationLenght(ShakeTrigger, out shakeLength);
    }

    protected override void OnItemReturned()
    {
        base.OnItemReturned();
        animator.SetTrigger(ReturnTrigger);
    }
}
