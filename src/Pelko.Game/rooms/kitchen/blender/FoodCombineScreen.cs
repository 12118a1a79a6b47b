using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.Kitchen;
using Pelko.Signals.Kitchen;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the blender: two ingredients go in, and the kitchen gets a bottle.</summary>
public sealed class FoodCombineScreen(
    FoodCombineScreen.Settings settings, SoundManager soundManager, IScreenTransitionManager transitions, DragManager dragManager,
    FoodManager foodManager, FoodCombineController blender, BabyController baby, FreeFoodOffer freeFood, SignalBus signalBus) : ScreenBehavior
{
    public sealed class Settings
    {
        public int FlyPathResolution = 10;
        public float IngredientFlyCombineTime = 1f;
        public float DelayAfterAdsReward = 0.5f;
    }

    private readonly AreaClicks clicks = new(dragManager);
    private readonly SignalListeners signals = new(signalBus);
    private TapSurfaces? surfaces;

    private KitchenView Kitchen => (KitchenView)stageView!;
    private FoodTable Table => Kitchen.FoodTable;
    private FoodCombineView Bowl => Kitchen.FoodCombine;

    public override void Initialize()
    {
        clicks.Add(Bowl, OnFoodCombineClick);
        baby.SetActive(false);
        blender.OnComplete += Leave;
        if (blender.ContainsCount > 0)
            blender.OpenCap();

        Table.SetActive(true);
        Table.onClickItem += OnFoodClickItem;
        Table.onDragBegin += OnFoodDragBegin;
        Table.onDrop += OnFoodDrop;
        signals.Add<OnButtonExitClick>(Leave);
        signals.Add<OnButtonLeftClick>(OnBtnLeftClick);
        signals.Add<OnButtonRightClick>(OnBtnRightClick);

        Kitchen.BabyChair.SceneObject.SetActive(false);
        Table.Transform.Position = Kitchen.TablePositions.CombinePosition.Position;
        Bowl.Transform.Position = Kitchen.CombinePositions.CombinePosition.Position;
        Table.LoadIngredientsOnly();
        surfaces = new(dragManager, soundManager, Kitchen.TapAreaSoft, Kitchen.TapAreaHard);
        base.Initialize();
    }

    public override void Dispose()
    {
        clicks.Clear();
        blender.OnComplete -= Leave;
        Table.Clear();
        Table.SetActive(false);
        Table.onClickItem -= OnFoodClickItem;
        Table.onDragBegin -= OnFoodDragBegin;
        Table.onDrop -= OnFoodDrop;
        signals.Clear();

        blender.CloseCup();
        blender.CompleteBlending();
        if (blender.IsCrash)
            blender.ShowRepairPopup();
        foodManager.ClearReserve();
        surfaces?.Dispose();
        freeFood.Dispose();
        base.Dispose();
    }

    private void OnFoodClickItem(Plate plate)
    {
        switch (plate.Data.ContentType)
        {
            case PlateContentType.Ads when blender.CanTakeIngredient:
                freeFood.Request(Table, withBottles: false, settings.DelayAfterAdsReward);
                break;
            case PlateContentType.Empty:
                GoShopping();
                break;
            case PlateContentType.Ingredient:
                SendToBlender(plate);
                break;
        }
    }

    private void SendToBlender(Plate plate)
    {
        var id = plate.Data.StoredItem.Id;
        signalBus.Fire(new OnFoodClick(id, ScreenType.FoodCombine));
        if (Table.FlyingPlates.Contains(plate) || !blender.TryAddIngredient(id))
            return;

        blender.OpenCap();
        Table.SendFlyPlateContent(
            plate, settings.FlyPathResolution, Kitchen.FlyCombinePoints, Bowl.GetFreeSlot(), settings.IngredientFlyCombineTime, OnFlightCompleted);
    }

    private void OnFlightCompleted(Transform food)
    {
        Bowl.PutItemInside(food);
        TryBlend();
    }

    private void OnFoodDragBegin(DragOperation operation, Plate plate)
    {
        if (!plate.Data.IsIngredient || !blender.CanTakeIngredient)
        {
            operation.Break();
            return;
        }

        signalBus.Fire(new OnFoodDragBegin(plate.Data.StoredItem.Id, ScreenType.FoodCombine));
        if (blender.ContainsCount == 0)
            blender.OpenCap();
    }

    private void OnFoodDrop(List<DragArea> areas, Plate plate)
    {
        if (areas.Contains(Bowl) && blender.TryAddIngredient(plate.Data.StoredItem.Id))
        {
            Bowl.PutItemOnFreeSlot(Table.ExtractPlateContent(plate));
            TryBlend();
            return;
        }

        if (blender.ContainsCount == 0)
            blender.CloseCup();
        Kitchen.ReturnToPlate(plate);
    }

    private void TryBlend()
    {
        if (!Table.FlyingPlates.Any())
            blender.TryBlend();
    }

    private void OnFoodCombineClick(DragArea area) => GoShopping();

    private void GoShopping()
    {
        if (blender.CanTakeIngredient)
            transitions.RequestTransitionToScreen(ScreenType.FoodShop);
    }

    private void Leave() => transitions.RequestTransitionToScreen(ScreenType.KitchenRoom);

    private void OnBtnLeftClick() => Table.ShiftRight(instantly: false);

    private void OnBtnRightClick() => Table.ShiftLeft(instantly: false);
}
