/*
 * Runs the choosing, opening and saving of pictures. Button presses arrive as signals and touches
 * through the two drag areas, and both end in the same handlers. The picture in front is kept in
 * selectedItem and selectedItemInfo, which UpdatePaintingInfo must read again after whatever moves
 * the belt or changes ownership. Opening a picture hands its texture to coloringManager, which
 * then gets late ticks until OnDoneClick or Dispose takes it off. What Initialize subscribes,
 * Dispose has to release.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.Coloring;
using Pelko.Coloring.Signals;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.TradeSystem;
using Pelko.UI;
using Pelko.UI.Signals;
using Pelko.UpdateSystem;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the colouring book. This file holds the choosing, opening and saving of a picture.</summary>
public sealed partial class PaintingScreen(
    PaintingScreen.Settings settings, SoundManager soundManager, IScreenTransitionManager transitions, BabyController baby,
    DragManager dragManager, EnvironmentManager environment, PaintingManager paintingManager, TradeManager tradeManager,
    UpdateManager updater, UIManager uiManager, IAdsManager adsManager,
    GeneralAnalyticsController analytics, GeneralFlatAnalyticsController flatAnalytics, SignalBus signalBus) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The radius, in pixels.</summary>
        public int BrushSize = 16;

        public Color32 EraseColor = new(255, 255, 255, 255);
    }

    private readonly SignalListeners signals = new(signalBus);
    private readonly AreaClicks clicks = new(dragManager);
    /// <summary>
    /// One manager serves the whole visit; each opened picture replaces the last one's texture
    /// through SetTexture.
    /// </summary>
    private readonly ColoringBookManager coloringManager = new();
    /// <summary>
    /// Null until a drag first reports a position, and again once the belt has shifted or the drag
    /// has ended.
    /// </summary>
    private Vector3? swipeStartPosition;
    private Painting? selectedItem;
    private ColoringInfo? selectedItemInfo;

    private PaintingSelectorView Selector => (PaintingSelectorView)stageView!;

    private PaintingBelt Belt => Selector.PaintingBelt;

    public override void Initialize()
    {
        base.Initialize();
        signals.Add<OnButtonExitClick>(() => transitions.RequestTransitionToScreen(ScreenType.BedRoom));
        // The belt moves the opposite way to the button: pressing left shifts it right.
        signals.Add<OnButtonLeftClick>(() => Leaf(Belt.ShiftRight));
        signals.Add<OnButtonRightClick>(() => Leaf(Belt.ShiftLeft));
        signals.Add<OnPaintingSelectClick>(OnPaintingSelectClick);
        signals.Add<OnPaintingBuyClick>(OnPaintingBuyClick);
        signals.Add<OnUndoClick>(OnUndoClick);
        signals.Add<OnClearClick>(OnClearClick);
        signals.Add<OnDoneClick>(OnDoneClick);

        clicks.Add(Selector.SwipeArea, OnSwipeClick);
        clicks.Add(Selector.TapArea, OnPaintClick);
        Selector.SwipeArea.onDragBegin += OnSwipeBegin;
        Belt.onMovingBegin += OnMovingBegin;

        baby.SetActive(false);
        environment.TurnLightOn();
        // The pictures are loaded before UpdatePaintingInfo, which takes the selection from what
        // the belt shows.
        Belt.LoadAllPictures();
        SetAreasVisible(true);
        UpdatePaintingInfo();
        AttachPencils();
    }

    public override void Dispose()
    {
        signals.Clear();
        clicks.Clear();
        Selector.SwipeArea.onDragBegin -= OnSwipeBegin;
        Belt.onMovingBegin -= OnMovingBegin;

        environment.ReturnLight();
        Belt.Clear();
        paintingManager.ReorderItems();
        // Covers leaving while a picture is still open, when OnDoneClick has not taken the manager
        // off the updater.
        updater.RemoveLateTickable(coloringManager);
        if (soundDrawingId is { } loop)
            soundManager.Destroy(loop);
        base.Dispose();
        // Comes last, so that what the steps above let go of can be collected.
        GiveBackMemory();
    }

    /// <summary>
    /// A page comes with some tens of megabytes of large arrays (its pixels, the line art, the undo, the areas, the saved text),
    /// and the collector keeps the room they took long after they are gone. A full collection costs a few tens of milliseconds,
    /// which go unnoticed as a page opens or closes.
    /// </summary>
    private static void GiveBackMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Both areas are off while a picture is being coloured, so that strokes neither swipe the belt
    /// nor tap the picture behind the panel.
    /// </summary>
    private void SetAreasVisible(bool value)
    {
        Selector.SwipeArea.SceneObject.SetActive(value);
        Selector.TapArea.SceneObject.SetActive(value);
    }

    /// <summary>
    /// An empty belt leaves selectedItem null, which the handlers check for. When no info is found
    /// no signal is fired, and the view keeps the price and buttons it showed last.
    /// </summary>
    private void UpdatePaintingInfo()
    {
        selectedItem = Belt.GetVisibleItems().FirstOrDefault();
        if (paintingManager.TryGetInfo(selectedItem?.Id ?? "", out selectedItemInfo))
            signalBus.Fire(new UpdatePaintingInfoView(paintingManager.IsPaintingAvailable(selectedItemInfo.Id), selectedItemInfo.Price));
    }

    /// <summary>
    /// The shift changes which picture is visible, so the selection is read only after it.
    /// </summary>
    private void Leaf(Action<bool> shift)
    {
        shift(false);
        UpdatePaintingInfo();
    }

    private void OnMovingBegin() => soundManager.PlayOneShot(SoundId.paint_swipe);

    /// <summary>
    /// The handlers go on the single drag operation and not on the area, so each drag brings its
    /// own pair.
    /// </summary>
    private void OnSwipeBegin(DragOperation operation, DragArea area)
    {
        operation.onDrag += OnSwipe;
        operation.onDragEnd += OnSwipeEnd;
    }

    private void OnSwipe(DragOperation operation)
    {
        // The first report only sets the starting point. Later offsets are measured from it in
        // world units: a start at X 2 and a position at X 2.5 give 0.5.
        if (swipeStartPosition is not { } start)
        {
            swipeStartPosition = operation.WorldPosition;
            return;
        }

        Belt.SetSwipeOffset(operation.WorldPosition.X - start.X, out var hasShifted);
        if (!hasShifted)
            return;

        // Cleared before the break, so that if breaking the drag raises its end, OnSwipeEnd finds
        // no start and does not revert the shift just made.
        swipeStartPosition = null;
        operation.Break();
        UpdatePaintingInfo();
    }

    private void OnSwipeEnd(DragOperation operation)
    {
        // A start that is still set means the belt never shifted during this drag, so it has to go
        // back to where it was.
        if (swipeStartPosition is not null)
            Belt.RevertSwipe();
        swipeStartPosition = null;
    }

    private void OnSwipeClick(DragArea area)
    {
        soundManager.PlayOneShot(SoundId.object_hard);
        selectedItem?.PlaySwing();
    }

    /// <summary>
    /// Without info the tap falls through to OnPaintingBuyClick, which returns at once.
    /// </summary>
    private void OnPaintClick(DragArea area)
    {
        if (selectedItemInfo is { } info && paintingManager.IsPaintingUnlocked(info.Id))
            OnPaintingSelectClick();
        else
            OnPaintingBuyClick();
    }

    private void OnPaintingBuyClick()
    {
        // The id is taken out here for the callback, so the unlocking and the analytics concern
        // the picture that was asked for, however late the purchase completes.
        if (selectedItemInfo is not { Id: var id })
            return;

        soundManager.PlayOneShot(SoundId.button);
        tradeManager.TryBuyPainting(id, () =>
        {
            // The unlocking comes first, because the info sent to the view and the check in
            // OnPaintingSelectClick both ask whether the painting is available.
            paintingManager.SetPaintingUnlocked(id);
            analytics.SendColorBookBuy(id);
            flatAnalytics.SendColorBookBuy(id);
            UpdatePaintingInfo();
            OnPaintingSelectClick();
        });
    }

    /// <summary>
    /// Reached from the select button, a tap and a completed purchase, so it checks availability
    /// itself. A picture without a texture is quietly not opened.
    /// </summary>
    private void OnPaintingSelectClick()
    {
        if (selectedItem is not { Texture: { } texture } || selectedItemInfo is null || !paintingManager.IsPaintingAvailable(selectedItemInfo.Id))
            return;

        soundManager.PlayOneShot(SoundId.paint_open_image);
        paintingManager.SetSelectedPainting(selectedItem);
        // The manager gets its texture and brush before StartColoring is fired and before it is
        // added for ticks, so neither finds it holding the previous picture.
        coloringManager.SetTexture(texture, selectedItem.Lines, uiManager.Raycaster);
        coloringManager.SetBrushSize(settings.BrushSize);
        signalBus.Fire(new StartColoring(selectedItem.Material, selectedItem.Lines));
        updater.AddLateTickable(coloringManager);

        SetAreasVisible(false);
        uiManager.HideGuiTop();
        uiManager.HideGui(GuiElement.Level);
        GiveBackMemory();
    }

    private void OnUndoClick()
    {
        soundManager.PlayOneShot(SoundId.button);
        coloringManager.OnUndoButtonClicked();
    }

    private void OnClearClick()
    {
        soundManager.PlayOneShot(SoundId.paint_trash);
        coloringManager.OnClearButtonClicked();
    }

    /// <summary>
    /// Reverses the opening: the areas return, the ticks stop and the GUI comes back, while
    /// StopColoring makes the view swap its panels. The texture's bytes are saved under the
    /// picture's id. Without a picture or texture it returns before any of this.
    /// </summary>
    private void OnDoneClick()
    {
        if (selectedItem is not { Id: var id, Texture: { } texture })
            return;

        SetAreasVisible(true);
        updater.RemoveLateTickable(coloringManager);
        paintingManager.SaveImage(id, texture.RawBytes);
        analytics.SendColorBookSave(id);
        flatAnalytics.SendColorBookSave(id);

        uiManager.ShowGuiTop();
        uiManager.ShowGui(GuiElement.Level, instantly: true);
        soundManager.PlayOneShot(SoundId.shop_close);
        signalBus.Fire<StopColoring>();
        GiveBackMemory();
    }
}
