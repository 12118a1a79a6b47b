/*
 * Folds nested widgets by switching groupObject off. A change of the header toggle goes through
 * SetActive to IsCollapsed, which sets the object, the toggle and the arrow together.
 */
namespace Ostrix.DevPanel;

/// <summary>A heading that folds the widgets under it away. The section's layout follows by itself.</summary>
public sealed class GroupWidget : Widget
{
    public Toggle header = null!;
    public Transform container = null!;
    public SceneObject groupObject = null!;

    /// <summary>Points down while the group is folded and up while it is open.</summary>
    public Transform? arrow;

    private readonly List<Widget> nestedWidgets = [];

    public IReadOnlyList<Widget> NestedWidgets => nestedWidgets;

    public bool IsCollapsed
    {
        // Reads the object's own flag, so an open group inside a folded one still counts as open.
        get => !groupObject.ActiveSelf;
        set
        {
            groupObject.SetActive(!value);
            // The toggle's event leads back to this setter, so it is set silently.
            header.SetIsOnWithoutNotify(!value);
            arrow?.LocalEulerAngles = new(0f, 0f, value ? 0f : 180f);
        }
    }

    public static GroupWidget Create(DevMenu devMenu, string? label, bool isCollapsed = true, GroupWidget? group = null, params Widget[] nestedWidgets)
    {
        var widget = Add<GroupWidget>(devMenu, label, group);
        widget.IsCollapsed = isCollapsed;
        widget.AddNestedWidget(nestedWidgets);
        return widget;
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        header.OnValueChanged += SetActive;
        IsCollapsed = true;
    }

    public void SetActive(bool expanded) => IsCollapsed = !expanded;

    public void AddNestedWidget(params Widget[] widgets)
    {
        // Moves existing widgets under this group. They also stay in their section's Widgets list,
        // since only the parent changes here.
        nestedWidgets.AddRange(widgets);
        foreach (var widget in widgets)
            widget.Transform.SetParent(container, keepWorldPose: false);
    }
}
