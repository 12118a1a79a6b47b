/*
 * Lets a tester start the two bottle-feeding animations by button. Both handlers go through Feed,
 * which readies the one shared bottle, hands it to the baby's bottle controller and then plays the
 * chosen action.
 */
using Pelko.Baby;

/// <summary>Two buttons of a test scene that feed the baby a bottle. Each plays the variant that the other is named after.</summary>
public sealed class TestBottleAnimation : Component
{
    public Transform Bottle = null!;
    public Button BtnTestBottleDrag = null!;
    public Button BtnTestBottleDrop = null!;

    private BabyController babyController = null!;

    public void Construct(BabyController babyController, BabyAnimationsSettings settings) => this.babyController = babyController;

    protected override void OnCreated()
    {
        BtnTestBottleDrag.OnClick += DropBottleOnBaby;
        BtnTestBottleDrop.OnClick += DragBottleOnBaby;
    }

    private void DropBottleOnBaby() => Feed(BabyAnimation.EatByTapMix);

    private void DragBottleOnBaby() => Feed(BabyAnimation.EatByDragMix);

    private void Feed(BabyAnimation action)
    {
        // The callback given to SetBottle hides the bottle, so each run first has to show it again
        // and undo the scale, rotation and position left by the last one.
        Bottle.SceneObject.SetActive(true);
        (Bottle.LocalScale, Bottle.LocalRotation) = (Vector3.One, Quaternion.Identity);
        Bottle.Position = babyController.BottleController.StartPointPosition;
        babyController.BottleController.SetBottle(Bottle, () => Bottle.SceneObject.SetActive(false));
        babyController.PlayAction(action);
    }
}
