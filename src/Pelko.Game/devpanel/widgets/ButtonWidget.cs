/*
 * Wraps a button with a caption and colours, and passes its clicks on to the widget's own event.
 */
namespace Ostrix.DevPanel;

public sealed class ButtonWidget : Widget
{
    public Button button = null!;
    public Text caption = null!;

    public event Action? OnClick;

    public string Caption
    {
        get => caption.Value;
        set => caption.Value = value;
    }

    public Color CaptionColor
    {
        get => caption.Color;
        set => caption.Color = value;
    }

    public Color ButtonColor
    {
        get => button.Require<Image>().Color;
        set => button.Require<Image>().Color = value;
    }

    public static ButtonWidget Create(DevMenu devMenu, string? label, string? caption, Action? onClickCallback, GroupWidget? group = null)
    {
        var widget = Add<ButtonWidget>(devMenu, label, group);
        // A null caption keeps the prototype's text.
        widget.Caption = caption ?? widget.Caption;
        widget.OnClick += onClickCallback;
        return widget;
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // Reads OnClick at the time of the click, so handlers added later, as in Create, are
        // called too.
        button.OnClick += () => OnClick?.Invoke();
    }
}
