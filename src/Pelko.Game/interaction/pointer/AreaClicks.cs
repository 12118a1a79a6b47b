namespace Pelko.DragSystem;

/// <summary>The areas that one visit to a screen has registered for clicks, so that it can take them all back at once.</summary>
public sealed class AreaClicks(DragManager dragManager)
{
    private readonly List<(DragArea Area, Action<DragArea> Handler)> registered = [];

    public void Add(DragArea area, Action<DragArea> onClick)
    {
        dragManager.RegisterArea(area);
        area.onClick += onClick;
        registered.Add((area, onClick));
    }

    public void Add(IEnumerable<DragArea> areas, Action<DragArea> onClick)
    {
        foreach (var area in areas)
            Add(area, onClick);
    }

    public void Clear()
    {
        foreach (var (area, handler) in registered)
        {
            dragManager.RemoveArea(area);
            area.onClick -= handler;
        }

        registered.Clear();
    }
}
