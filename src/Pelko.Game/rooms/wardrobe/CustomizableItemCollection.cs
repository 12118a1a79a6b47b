namespace BabySystem.Baby.Customization;

/// <summary>The carousel of one category. Its position wraps round.</summary>
public sealed class CustomizableItemCollection
{
    private List<string> ids = [];

    public int CurrentPosition
    {
        get;
        set => field = value < 0 ? Count - 1 : value >= Count ? 0 : value;
    }

    public int Count => ids.Count;

    /// <summary>Empty when there are no items.</summary>
    public string Id => ids.ElementAtOrDefault(CurrentPosition) ?? "";

    public int IndexOf(string id) => ids.IndexOf(id);

    public void SetPosition(int position) => CurrentPosition = position;

    public void SelectNext() => CurrentPosition++;

    public void SelectPrevious() => CurrentPosition--;

    public void UpdateOrders(List<string> newIds) => ids = newIds;
}
