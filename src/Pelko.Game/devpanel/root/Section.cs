/*
 * Keeps a page's name, icon and widgets, and creates new widgets inside the page's scroll view.
 */
namespace Ostrix.DevPanel;

/// <summary>One page of the panel.</summary>
public sealed class Section
{
    public string name = "";
    public Sprite? icon;

    public string Name => name;
    public Sprite? Icon => icon;
    public List<Widget> Widgets { get; set; } = [];
    public ScrollView? Container { get; set; }

    public void SetSectionContainer(ScrollView container)
    {
        // A second container is reported and then ignored, because widgets may already sit in the
        // first.
        if (Container is not null)
            Debug.LogError($"Section {name} already contains Container!");
        Container ??= container;
    }

    public T AddWidget<T>(Widget prototype, string? label)
        where T : Widget
    {
        // Set the container first, or the widget is created with a null parent.
        var widget = prototype.Instantiate(Container?.Content).Require<T>();
        widget.Initialize(this);
        widget.Label = label;
        Widgets.Add(widget);
        return widget;
    }
}
