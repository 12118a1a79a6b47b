/*
 * Keeps one selected row and reports each change of it. A row is chosen by an arrow button through
 * SelectCell or by the scroller, and both paths meet in UpdateSelection, which drops repeats
 * before it redraws the cells and raises OnSelectionChanged. Construct must supply the sound
 * manager before an arrow is pressed, and UpdateData must supply rows before SelectCell accepts an
 * index.
 */
using Pelko.SoundSystem;

namespace Pelko;

/// <summary>The year wheel with its two arrow buttons.</summary>
public sealed class DateOfBirthScrollView : SnapScrollView<DateOfBirthItemData>
{
    private const float SelectDuration = 0.35f;

    public SnapScroller scroller = null!;
    public DateOfBirthCell cellPrefab = null!;
    public Button nextBtn = null!;
    public Button prevBtn = null!;

    private SoundManager soundManager = null!;
    private int selectedIndex;

    public event Action<int>? OnSelectionChanged;

    public float ScrollVelocity => scroller.Velocity;

    protected override SnapCell<DateOfBirthItemData> CellPrefab => cellPrefab;

    public void Construct(SoundManager soundManager) => this.soundManager = soundManager;

    public void UpdateData(IList<DateOfBirthItemData> items)
    {
        UpdateContents(items);
        scroller.TotalCount = items.Count;
    }

    public void SelectCell(int index)
    {
        if (index < 0 || index >= Items.Count || index == selectedIndex)
            return;

        // Selecting comes before the scroll, so listeners hear of the row at once, and a later
        // report of the same row by the scroller is dropped as a repeat.
        UpdateSelection(index);
        scroller.ScrollTo(index, SelectDuration, Ease.OutCubic);
    }

    protected override void Initialize()
    {
        base.Initialize();
        scroller.OnPositionChanged += UpdatePosition;
        scroller.OnSelectionChanged += UpdateSelection;
        nextBtn.OnClick += SelectNextCell;
        prevBtn.OnClick += SelectPrevCell;
    }

    private void UpdateSelection(int index)
    {
        if (index == selectedIndex)
            return;

        selectedIndex = index;
        RefreshCells();
        OnSelectionChanged?.Invoke(index);
    }

    private void SelectNextCell() => Step(1);

    private void SelectPrevCell() => Step(-1);

    private void Step(int rows)
    {
        // Plays at the ends of the list too, where SelectCell rejects the step: from row 0,
        // Step(-1) asks for row -1.
        soundManager.PlayOneShot(SoundId.sound_birth_year_choose_arrow);
        SelectCell(selectedIndex + rows);
    }
}
