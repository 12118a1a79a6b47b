/*
 * Builds the bubble as nested objects, so that growing, bobbing and swaying each animate a
 * transform of their own, and gives the view the parts it has to reach.
 */
using Pelko.Baby;
using Pelko.DragSystem;

namespace Pelko.Scenes;

/// <summary>The thought bubble beside the baby's head.</summary>
public static class WishBubble
{
    private const float Width = 0.62f;

    /// <summary>The bubble grows from its tail; the middle of its cloud is this far from there.</summary>
    private static readonly Vector3 CloudMiddle = new(0.25f, 0.34f, 0f);

    public static void Build(SceneObject baby, BabyView view)
    {
        // Starts hidden, as does the done mark.
        var bubble = view.DesireContainer = baby.Child("Wish").At(0.24f, 1.3f, -0.3f).Inactive();
        var growing = bubble.Child("Growing");
        growing.Animated(PopIn(0.5f));
        var cloud = growing.Child("Cloud").At(CloudMiddle);
        // Ends at the height where it began, so the loop shows no jump.
        cloud.Animated(new AnimationClip(2.2f, loops: true).MoveY("", (0f, 0f), (1.1f, 0.03f), (2.2f, 0f)));
        cloud.WorldPicture("ui/panel/thought", Width, sortingOrder: 1).At(0f, -0.06f, 0f);
        view.DesireIcon = cloud.WorldPicture("ui/icon/heart", Width * 0.54f, sortingOrder: 2);
        view.DesireIcon.Animated(Motions.Sway(6f));

        view.DesireIconDone = cloud.Child("Done").At(0.12f, -0.12f, 0f).Inactive();
        view.DesireIconDone.Animated(PopIn(0.35f));
        view.DesireIconDone.WorldPicture("ui/tag/done", Width * 0.42f, sortingOrder: 3);
        // Sits on the bubble and not on the growing part, so the touch area has its full size,
        // 0.62 by 0.527, from the start.
        view.DesireDragArea = bubble.Touchable(new DragArea(), new(Width, Width * 0.85f, 0.1f), CloudMiddle);
    }

    /// <summary>
    /// OutBack overshoots full size a little before it settles at 1.
    /// </summary>
    private static AnimationClip PopIn(float seconds) => new AnimationClip(seconds).Scale("", (0f, 0f), (seconds, 1f, Ease.OutBack));
}
