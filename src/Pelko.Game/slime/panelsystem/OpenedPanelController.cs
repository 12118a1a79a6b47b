namespace Velmoor.PanelSystem;

/// <summary>The panels that have begun showing and not ended hiding, in the order they began.</summary>
public sealed class OpenedPanelController
{
    private readonly List<Panel> opened = [];

    public Panel? Top => opened.Count > 0 ? opened[^1] : null;

    public void Watch(Panel panel)
    {
        panel.OnEndHide += _ => opened.Remove(panel);
        panel.OnBeginShow += _ =>
        {
            if (!opened.Contains(panel))
                opened.Add(panel);
        };
    }

    /// <summary>Goes over a copy, as panels open and close each other meanwhile.</summary>
    public void Process()
    {
        using var snapshot = PooledList<Panel>.Rent(opened);
        for (var i = snapshot.Count - 1; i >= 0; i--)
            snapshot[i].Process();
    }
}
