namespace Pelko.Scenes;

/// <summary>The words for text. It is plum, centred, and shrinks to half its size to fit.</summary>
public static class Labels
{
    /// <summary>For white letters on a colour or over the scene.</summary>
    public static readonly TextStyle Outline = new()
    {
        OutlineColor = Palette.Plum,
        Weight = 0.02f,
        OutlineWidth = 0.062f,
        ShadowColor = Palette.Plum,
        ShadowOffset = new(0f, -0.05f),
    };

    public static readonly TextStyle Plain = new() { Weight = 0.01f };

    extension(SceneEntity parent)
    {
        /// <summary>A number, or other text that code fills in. It is one line high unless a height is given.</summary>
        public Text Label(string value, float fontSize, float width, float? height = null) => parent.Box("Label").Sized(width, height ?? fontSize * 1.25f)
            .Add(new Text { Value = value, FontSize = fontSize, MinFontSize = fontSize / 2f, Color = Palette.Plum, Style = Plain, Wraps = height is not null });

        /// <summary>A term of content/texts, in the current language.</summary>
        public Text Term(string term, float fontSize, float width, float? height = null) =>
            parent.Label("", fontSize, width, height).Named(term.Replace('/', '.')).With(text => text.Add(new LocalizedText { Term = term }));

        /// <summary>A term on a ribbon.</summary>
        public Image Title(string term, float width = 900f) =>
            parent.Picture("ui/panel/ribbon", width, 220f).With(ribbon => ribbon.Term(term, 76f, width - 250f).Outlined().Placed(0f, 16f));
    }

    extension(Text text)
    {
        public Text Outlined() => text.With(it => (it.Color, it.Style) = (Color.White, Outline));

        public Text Aligned(Anchor alignment) => text.With(it => it.Alignment = alignment);
    }
}
