using System.Globalization;
using System.Text;

namespace Pelko.Engine;

/// <summary>
/// Reads the tags b, i, color=#RRGGBB, size=150%, br and sprite="name". A sprite's name is that of a picture, or of one in
/// the "inline" folder of pictures. Anything else in angle brackets is shown as it stands.
/// </summary>
internal static class RichText
{
    public static void Parse(string text, Font font, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter { Scale = 1f };
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ApplyTag(rest[1..end], ref pen, letters))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value == '\n')
                letters.Add(pen with { CodePoint = '\n' });
            else if (rune.Value != '\r')
                letters.Add(pen with { CodePoint = rune.Value, Glyph = font.GlyphOf(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value) });
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref Letter pen, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].TrimStart('"');
        value = value.IndexOfAny('"', ' ') is >= 0 and var end ? value[..end] : value;
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                pen.IsBold = tag[0] != '/';
                return true;
            case "i" or "/i":
                pen.IsItalic = tag[0] != '/';
                return true;
            case "color" when Color.TryParse(value, out var color):
                pen.Color = color;
                return true;
            case "/color":
                pen.Color = null;
                return true;
            case "size" when value.EndsWith('%') && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out var percent):
                pen.Scale = percent / 100f;
                return true;
            case "/size":
                pen.Scale = 1f;
                return true;
            case "br":
                letters.Add(pen with { CodePoint = '\n' });
                return true;
            case "sprite" when (Assets.TryLoad<Sprite>($"inline/{value}") ?? Assets.TryLoad<Sprite>(value.ToString())) is { } sprite:
                letters.Add(pen with { Sprite = sprite });
                return true;
            default:
                return false;
        }
    }
}
