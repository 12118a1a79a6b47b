namespace Ostrix.DevPanel;

public abstract class Widget : UIComponent
{
    public Text? label;

    protected int indexInSection;

    public Section? RootSection { get; private set; }

    /// <summary>The first widget of a section has the index -1.</summary>
    public string ID => $"{RootSection?.Name}_{GetType().FullName}_{indexInSection}";

    /// <summary>A widget without a label's text gives that space to its control.</summary>
    [NotCopied]
    public string? Label
    {
        get => label?.Value;
        set
        {
            label?.Value = value ?? "";
            label?.SceneObject.SetActive(value.NotNullOrEmpty());
        }
    }

    [NotCopied]
    public Color LabelColor
    {
        get => label?.Color ?? Color.Clear;
        set => label?.Color = value;
    }

    public virtual void Initialize(Section section)
    {
        RootSection = section;
        indexInSection = section.Widgets.Count - 1;
        LabelColor = DevMenuSettings.Instance.TextColor;
        label?.Style?.OutlineColor = DevMenuSettings.Instance.OutlineColor;
    }

    /// <summary>Adds a widget to the current section and, when there is a group, moves it into that.</summary>
    protected static T Add<T>(DevMenu devMenu, string? label, GroupWidget? group)
        where T : Widget
    {
        var widget = devMenu.AddWidget<T>(label) ?? throw new InvalidOperationException("The developer panel has no sections.");
        group?.AddNestedWidget(widget);
        return widget;
    }
}

/// <summary>A widget that can remember a value between runs, under its id. Nothing is saved until it asks.</summary>
public abstract class Widget<TData> : Widget
    where TData : WidgetData
{
    protected TData? data;

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        data = StoredJson.TryRead(Preferences.GetString(ID), typeof(TData), out var stored, out _) ? (TData?)stored : null;
    }

    public virtual void SaveData() => Preferences.SetString(ID, StoredJson.Write(data));
}
