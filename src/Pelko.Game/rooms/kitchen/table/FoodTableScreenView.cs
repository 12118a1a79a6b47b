/*
 * Shows the shift arrows while the table has more plates than visible slots, and turns clicks on
 * them into signals. SetStage has to supply a KitchenView before OnShow, which places the tags and
 * follows plates being added and removed until OnHide.
 */
using Pelko.General.UI;
using Pelko.Kitchen;
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>The UI of a screen with the food table: its tags, and its arrows for as long as there is something to scroll to.</summary>
public abstract class FoodTableScreenView : ScreenView
{
    public AnimatedButton btnShiftLeft = null!;
    public AnimatedButton btnShiftRight = null!;

    /// <summary>In canvas units.</summary>
    public Vector2 tagOffset = new(0f, -1f);

    protected SignalBus signalBus = null!;

    private KitchenView? kitchen;

    public BeltServerUIHandler<PlateData, Plate> FoodTableHandler => Table.UIHandler;

    protected FoodTable Table => kitchen!.FoodTable;

    public void Construct(SignalBus signalBus) => this.signalBus = signalBus;

    public override void SetStage(StageView? stageView)
    {
        base.SetStage(stageView);
        // Another kind of stage gives null, and Table throws until a kitchen is set.
        kitchen = stageView as KitchenView;
    }

    public override void OnShow()
    {
        FoodTableHandler.SetOffset(tagOffset);
        Table.onAdd += OnPlatesChanged;
        Table.onRemove += OnPlatesChanged;
        // Plate changes were not followed while the screen was hidden, so the arrows are worked
        // out once here.
        UpdateShiftButtons();
        base.OnShow();
    }

    public override void OnHide()
    {
        // Reads the table of the current stage, so the stage must still be that of OnShow;
        // otherwise the former table would keep the handlers.
        Table.onAdd -= OnPlatesChanged;
        Table.onRemove -= OnPlatesChanged;
        base.OnHide();
    }

    public void UpdateShiftButtons() => SetShiftButtonsVisible(Table.HasHiddenPlates);

    protected override void OnCreated()
    {
        btnShiftLeft.onClick += () => signalBus.Fire<OnButtonLeftClick>();
        btnShiftRight.onClick += () => signalBus.Fire<OnButtonRightClick>();
    }

    /// <summary>
    /// A value set here lasts only until the next UpdateShiftButtons, which each change of plates
    /// brings about.
    /// </summary>
    protected void SetShiftButtonsVisible(bool value)
    {
        btnShiftLeft.SceneObject.SetActive(value);
        btnShiftRight.SceneObject.SetActive(value);
    }

    private void OnPlatesChanged(Plate plate) => UpdateShiftButtons();
}
