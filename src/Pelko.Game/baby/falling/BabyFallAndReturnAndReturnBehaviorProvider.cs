/*
 * Decides how a released baby falls and how it gets back. The constructor sets up all the
 * behaviors once with the objects they act on. Each time a screen is initialized, the baby's
 * position becomes their landing and return point, with a lower one for the kitchen floor. At a
 * release the getters choose by screen and, in the kitchen, by the distance to the chair.
 */
using Pelko.EffectsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Baby.Drag;

/// <summary>Aims the authored falls and returns at the baby's place on each screen, and picks the pair for a release.</summary>
public sealed class BabyFallAndReturnAndReturnBehaviorProvider : IBabyFallAndReturnBehaviorProvider
{
    public sealed class Settings
    {
        /// <summary>A drop at most this far to either side of the high chair lands on it.</summary>
        public float ChairWidth = 1f;

        /// <summary>
        /// World height at which a fall beside the chair ends.
        /// </summary>
        public float KitchenFloorZero = -0.5f;
        public FallBehavior DefaultFallBehavior = null!;
        public FallBehavior KitchenFallChairBehavior = null!;
        public FallBehavior KitchenFallFloorBehavior = null!;
        public ReturnBehavior DefaultReturnBehavior = null!;
        public ReturnBehavior KitchenReturnChairBehavior = null!;
        public ReturnBehavior KitchenReturnFloorBehavior = null!;
    }

    private readonly Settings settings;
    private readonly Transform baby;
    private readonly FallBehavior[] falls;
    private readonly ReturnBehavior[] returns;
    private bool isKitchen;

    public BabyFallAndReturnAndReturnBehaviorProvider(
        Settings settings, ScreenManager screenManager, BabyController babyController, EffectsManager effectsManager, BabyAnimationController animationController)
    {
        this.settings = settings;
        baby = babyController.Transform;
        falls = [settings.DefaultFallBehavior, settings.KitchenFallChairBehavior, settings.KitchenFallFloorBehavior];
        returns = [settings.DefaultReturnBehavior, settings.KitchenReturnChairBehavior, settings.KitchenReturnFloorBehavior];
        Array.ForEach(falls, fall => fall.Setup(baby, effectsManager, animationController));
        Array.ForEach(returns, way => way.Setup(babyController, animationController));
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
    }

    /// <summary>
    /// Only the horizontal distance counts, and the edge is included. With the chair at X 2 and a
    /// width of 1, a release from X 1 to X 3 lands on the chair.
    /// </summary>
    private bool IsOverChair => MathF.Abs(baby.Position.X - settings.KitchenFallChairBehavior.ZeroPosition.X) <= settings.ChairWidth;

    public IFallBehavior GetFallBehavior() =>
        !isKitchen ? settings.DefaultFallBehavior : IsOverChair ? settings.KitchenFallChairBehavior : settings.KitchenFallFloorBehavior;

    /// <summary>
    /// Looks at the baby's present X, as the fall getter does. The two agree only if both are asked
    /// before the fall moves the baby sideways.
    /// </summary>
    public IReturnBehavior GetReturnBehavior() =>
        !isKitchen ? settings.DefaultReturnBehavior : IsOverChair ? settings.KitchenReturnChairBehavior : settings.KitchenReturnFloorBehavior;

    private void OnScreenWasInitialized(ScreenType screen)
    {
        isKitchen = screen == ScreenType.KitchenRoom;
        // Takes the baby's position at this moment as its home, so the baby must already stand in
        // its place for the new screen.
        Array.ForEach(falls, fall => fall.ZeroPosition = baby.Position);
        Array.ForEach(returns, way => way.ZeroPosition = baby.Position);
        // Has to follow the loop, which would overwrite it. Only the height differs; the return
        // from the floor still aims at the baby's own place.
        settings.KitchenFallFloorBehavior.ZeroPosition = baby.Position with { Y = settings.KitchenFloorZero };
    }
}
