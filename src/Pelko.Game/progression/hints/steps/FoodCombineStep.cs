/*
 * Repeats a plate-to-blender drag while the child tries it out. OnStart checks the food and the
 * view, then shows the first finger after a delay; a press hides it and a release shows it again.
 * The hint ends when the blender holds enough or another screen is initialized.
 */
using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>Drags from a plate to the blender, until that holds enough to blend.</summary>
public sealed class FoodCombineStep : HelpBehavior
{
    /// <summary>
    /// KitchenHelp tests the same number, so it does not lead to the blender when this step would
    /// refuse to start.
    /// </summary>
    public const int FoodsForBlend = 2;

    private const float Delay = 0.3f;

    public Vector3 plateOffset;
    public Vector3 combineOffset = Vector3.Up;
    public float dragDuration = 1f;

    private FoodManager foodManager = null!;
    private FoodCombineController blender = null!;

    public void Construct(FoodManager foodManager, FoodCombineController blender) => (this.foodManager, this.blender) = (foodManager, blender);

    protected override void OnStart()
    {
        if (!foodManager.HasFoodTotalAmount(FoodsForBlend) || StageManager.CurrentView is not KitchenView)
        {
            Stop();
            return;
        }

        UIManager.OnPointerDown += StopFingerAnimation;
        UIManager.OnPointerUp += ShowFinger;
        blender.OnItemAdded += OnItemAdded;
        ScreenManager.OnScreenWasInitialized += OnScreenWasInitialized;
        After(Delay, ShowFinger);
        // Counts as completed once begun, whether or not the child goes on to blend.
        Complete();
    }

    protected override void OnStop()
    {
        UIManager.OnPointerDown -= StopFingerAnimation;
        UIManager.OnPointerUp -= ShowFinger;
        blender.OnItemAdded -= OnItemAdded;
        ScreenManager.OnScreenWasInitialized -= OnScreenWasInitialized;
        StopFingerAnimation();
    }

    private void ShowFinger()
    {
        // The view is tested again, as it may have changed since the start; if no plate is
        // returned, no finger is shown.
        if (CanShowFinger() && StageManager.CurrentView is KitchenView kitchen && kitchen.FoodTable.GetPlatesWithFood().GetRandomItem() is { } plate)
            PlayFingerDrag(plate.Transform.Position + plateOffset, kitchen.FoodCombine.Transform.Position + combineOffset, dragDuration);
    }

    private void OnItemAdded(int count)
    {
        if (count >= FoodsForBlend)
            Stop();
    }

    private void OnScreenWasInitialized(ScreenType screen)
    {
        if (screen != ScreenType.FoodCombine)
            Stop();
    }
}
