/*
 * Lays out child cells in pages and turns the pages, at once or with a slide. Arrange works out
 * the cell width, the page size and the valid page, then activates and places that page's cells.
 * SwitchPage changes PageIndex immediately and, if animation is on, starts Slide, which places the
 * cells of both pages every frame. IsAnimating keeps the two apart: while it is set, Arrange
 * leaves the cells alone and further page turns are ignored.
 */
using System.Collections;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>A row of equal cells, shown a page at a time. Only the children of the current page are active.</summary>
public sealed class ContentScroller : LayoutGroup
{
    private const int FORWARD_DIR = 1;
    private const int BACKWARD_DIR = -1;

    public float spacing;

    /// <summary>When on, cells are sized by how many of <see cref="contentSizeLimit"/> fit, instead of by the row's height.</summary>
    public bool isPageElementsCountLimitEnabled;

    /// <summary>
    /// Has to be at least 1 when the limit is on, because the row's width is divided by the clamped
    /// count.
    /// </summary>
    public int pageElementsCountLimitMin;
    public int pageElementsCountLimitMax;
    public float contentSizeLimit;
    public float aspectRatio = 1f;
    public bool animateScroll;
    public float scrollDuration = 1f;
    public Curve scrollCurve = Curve.Linear();

    /// <summary>From 0, where the cells move together, to 1, where they move one after another.</summary>
    public float scrollChildDelay;

    public Button? previousPageButton;
    public Button? nextPageButton;

    private float cellSizeX;

    public event Action? OnPageChanged;

    public int PageSize { get; private set; }

    public int PageIndex { get; private set; }

    public bool IsAnimating { get; private set; }

    public bool IsCanGoToPreviousPage => PageIndex > 0;

    public bool IsCanGoToNextPage => PageIndex + 1 < PageCount;

    /// <summary>
    /// Rounded up, so a partly filled page counts: 11 children at 5 a page make 3 pages.
    /// </summary>
    private int PageCount => PageSize > 0 ? (Transform.Children.Count + PageSize - 1) / PageSize : 0;

    private float SpacingX => cellSizeX + spacing;

    public void GoToPreviousPage() => SwitchPage(BACKWARD_DIR, IsCanGoToPreviousPage);

    public void GoToNextPage() => SwitchPage(FORWARD_DIR, IsCanGoToNextPage);

    protected override void OnCreated()
    {
        previousPageButton?.OnClick += GoToPreviousPage;
        nextPageButton?.OnClick += GoToNextPage;
    }

    /// <summary>
    /// The row opens on its first page each time it is enabled.
    /// </summary>
    protected override void OnEnabled() => PageIndex = 0;

    protected override void OnDisabled()
    {
        // A stopped slide never reaches its last line, so the flag is cleared by hand; otherwise
        // layout and page turns would stay blocked.
        StopAllRoutines();
        IsAnimating = false;
    }

    protected override void OnDestroyed()
    {
        previousPageButton?.OnClick -= GoToPreviousPage;
        nextPageButton?.OnClick -= GoToNextPage;
    }

    protected override void Arrange(List<RectTransform> children)
    {
        // With the limit on, a row of 1000 and a contentSizeLimit of 300 fit 3 cells, so each is
        // 333.3 wide before the aspect ratio. Otherwise the width follows from the row's height.
        cellSizeX = aspectRatio * (isPageElementsCountLimitEnabled
            ? Inner.Width / Mathf.Clamp((int)(Inner.Width / contentSizeLimit), pageElementsCountLimitMin, pageElementsCountLimitMax)
            : MathF.Max(Inner.Height, 0f));
        // The spacing after the last cell counts too: cells of 180 with a spacing of 20 give 5 to
        // a row of 1000. Without a positive width there are no pages, and all cells are turned off
        // below.
        PageSize = SpacingX > 0f ? (int)(Inner.Width / SpacingX) : 0;
        // Children may have been removed since the last layout, so the page is brought back into
        // range.
        PageIndex = Mathf.Clamp(PageIndex, 0, Math.Max(PageCount - 1, 0));
        previousPageButton?.Interactable = IsCanGoToPreviousPage;
        nextPageButton?.Interactable = IsCanGoToNextPage;
        if (IsAnimating)
            return;

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SetActive(PageSize > 0 && i / PageSize == PageIndex);
        for (var slot = 0; slot < CountOn(PageIndex); slot++)
            PlaceCell(PageIndex, slot, 0f);
    }

    private void SwitchPage(int direction, bool isPossible)
    {
        if (!isPossible || IsAnimating)
            return;

        // Gets the old page, as PageIndex moves on below. OnPageChanged is therefore raised while
        // the slide still has to run.
        if (animateScroll && IsActiveAndEnabled)
            StartRoutine(Slide(PageIndex, direction));
        PageIndex += direction;
        OnPageChanged?.Invoke();
    }

    private IEnumerator Slide(int page, int direction)
    {
        IsAnimating = true;
        var (leaving, coming) = (CountOn(page), CountOn(page + direction));
        // Forward is to the left. With a width of 1000 the leaving cells go from 0 to -1000, and
        // the coming ones from 1000 to 0, which is what the share minus 1 below gives.
        var travel = -RectTransform.Rect.Width * direction;
        for (var timer = 0f; timer < scrollDuration; timer += Time.DeltaTime)
        {
            // The cells at the leading edge go first.
            for (var slot = 0; slot < leaving; slot++)
                PlaceCell(page, slot, travel * Travelled(timer, direction > 0 ? slot : leaving - 1 - slot));
            for (var slot = 0; slot < coming; slot++)
                PlaceCell(page + direction, slot, travel * (Travelled(timer, leaving + (direction > 0 ? slot : coming - 1 - slot)) - 1f));
            yield return null;
        }

        // From here Arrange may place cells again, and it is Arrange that turns the old page off.
        IsAnimating = false;
    }

    private float Travelled(float timer, int turn)
    {
        // Two full pages share the duration. With 1 second and 5 cells a page a slot lasts 0.1; at
        // a delay of 1 turn 7 runs from 0.7 to 0.8, and at 0.5 it runs from 0.35 to 0.9. At 0 all
        // run the full second. Turn 9, the last, ends at 1 second with any delay. Outside a cell's
        // turn the value is below 0 or above 1, so the curve has to hold its ends there.
        var slotDuration = scrollDuration / (2 * PageSize);
        return scrollCurve.Evaluate((timer - scrollChildDelay * slotDuration * turn) / Mathf.Lerp(scrollDuration, slotDuration, scrollChildDelay));
    }

    /// <summary>
    /// The last page may be short: of 11 children at 5 a page, page 2 has 1. Pages past the end
    /// have 0.
    /// </summary>
    private int CountOn(int page) => Mathf.Clamp(Transform.Children.Count - page * PageSize, 0, PageSize);

    private void PlaceCell(int page, int slot, float offset)
    {
        var cell = (RectTransform)Transform.Children[page * PageSize + slot];
        // Space left on a short page is shared out by the alignment: 3 cells of 200 with spacing
        // in a row of 1000 leave 400, so a fraction of 0.5 starts them at 200.
        var first = Inner.X + ChildAlignment.Fractions.X * (Inner.Width - SpacingX * CountOn(page));
        // Cells of the coming page are still inactive when a slide begins.
        cell.SceneObject.SetActive(true);
        Place(cell, new(first + SpacingX * slot + offset, Inner.Y, cellSizeX, MathF.Max(Inner.Height, 0f)));
    }
}
