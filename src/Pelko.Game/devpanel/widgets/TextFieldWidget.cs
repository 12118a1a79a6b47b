/*
 * Adds font, size and rich-text settings to the text entry, applied through the input field and
 * its label. Create hands its arguments to the inherited Add, and Initialize selects the
 * proportional font. The input field and both fonts must be assigned before Initialize runs.
 */
namespace Ostrix.DevPanel;

/// <summary>A block of text of many lines.</summary>
public sealed class TextFieldWidget : TextEntryWidget
{
    private const float SmallestFit = 10f;

    public Font fontMono = null!;
    public Font fontProportioanl = null!;

    public Font Font
    {
        get => inputField.Label.Font;
        set => inputField.Label.Font = value;
    }

    public FontStyle FontStyle
    {
        get;
        // The style is remembered first; a style that is neither of the two keeps the current
        // font.
        set => Font = (field = value) switch
        {
            FontStyle.Monospaced => fontMono,
            FontStyle.Proportional => fontProportioanl,
            _ => Font,
        };
    }

    public float TextSize
    {
        get => inputField.Label.FontSize;
        set => inputField.Label.FontSize = value;
    }

    public bool TextBestFit
    {
        // A minimum size above 0 is itself the flag, so turning the fit off writes 0.
        get => inputField.Label.MinFontSize > 0f;
        set => inputField.Label.MinFontSize = value ? SmallestFit : 0f;
    }

    public bool RichText
    {
        get => inputField.IsRich;
        set => inputField.IsRich = inputField.Label.IsRich = value;
    }

    public static TextFieldWidget Create(
        DevMenu devMenu, string? label, string? placeholder = null, string? text = null, Action<string>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Add<TextFieldWidget>(devMenu, label, placeholder, text, onValueChangeCallback, group);

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        FontStyle = FontStyle.Proportional;
    }
}
