using Pelko.CurrencySystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>
/// The words for buttons. Each is an <see cref="AnimatedButton"/>, which acts on the press, with a plain <see cref="Button"/>
/// beside it, which acts on the release. Whatever is added to its <c>Content</c> shrinks with it.
/// </summary>
public static class Buttons
{
    public const float PillHeight = 190f;

    /// <summary>A face's middle lies this far above its picture's, which has a lip and a shadow below.</summary>
    public const float FaceLift = 7f;

    /// <summary>The colours of a layered button with that face.</summary>
    public static CompositeButtonColors Layered(Color face) => new(face, Color.Lerp(face, Palette.Plum, 0.25f), Color.White);

    public static Sprite CurrencyPicture(CurrencyType type) => UIPictures.Load(CurrencyPictureName(type));

    public static string CurrencyPictureName(CurrencyType type) => $"ui/currency/{type.ToString().ToLowerInvariant()}";

    extension(SceneEntity parent)
    {
        /// <summary>Makes this rectangle a button of that class, with an empty content.</summary>
        public T AsButton<T>(T button)
            where T : AnimatedButton
        {
            var rect = parent.AsRect();
            rect.Add(new Image { Color = Color.Clear });
            button.Button = rect.Add(new Button { Dimmer = rect.Add(new CanvasGroup()) });
            (button.Content, button.animationDownDuration, button.animationUpDuration) = (rect.Sheet("Content"), 0.08f, 0.25f);
            button.upAnimationEase = Motions.Pop;
            return rect.Add(button);
        }

        /// <summary>A button that is just that picture.</summary>
        public AnimatedButton PictureButton(string name, string picture, float width, float? height = null)
        {
            var button = parent.Box(name).Sized(width, height ?? width).AsButton(new AnimatedButton());
            button.Content.Picture(picture, width, height ?? width);
            return button;
        }

        /// <summary><paramref name="icon"/> is one of "ui/icon", or the whole name of any picture.</summary>
        public AnimatedButton RoundButton(string name, Hue hue, string icon, float size = 200f) => parent.PictureButton(name, hue.Of("round"), size)
            .With(button => button.Content.Picture(IconName(icon), size * 0.56f, size * 0.56f).Placed(0f, size * 0.03f));

        /// <summary>With a term, an icon, both or neither.</summary>
        public AnimatedButton PillButton(string name, Hue hue, float width, string? term = null, string? icon = null)
        {
            const float IconSize = 116f, Margin = 52f;
            var button = parent.PictureButton(name, hue.Of("pill"), width, PillHeight);
            var iconRoom = icon is null ? 0f : IconSize;
            if (icon is not null)
                button.Content.Picture(IconName(icon), IconSize, IconSize).Placed(term is null ? 0f : Margin + (IconSize - width) / 2f, FaceLift);
            if (term is not null)
                button.Content.Term(term, 64f, width - iconRoom - 2f * Margin - 24f).Outlined().Placed(iconRoom / 2f, FaceLift);
            return button;
        }

        /// <summary>The cross, at the top right of its parent.</summary>
        public AnimatedButton ExitButton() => parent.RoundButton("Exit", Hue.Coral, "close", 180f).Pinned(Anchor.TopRight, -120f, -120f);

        /// <summary>The way out of a screen, at the top left below the avatar.</summary>
        public AnimatedButton BackButton() => parent.RoundButton("Back", Hue.Coral, "back").Pinned(Anchor.TopLeft, 150f, -450f);

        /// <summary>At the left or the right edge of its parent, at that height above the middle.</summary>
        public AnimatedButton ArrowButton(Anchor side, float y = 0f) =>
            parent.RoundButton(side.ToString(), Hue.Orange, side == Anchor.Left ? "left" : "right", 190f).Pinned(side, side == Anchor.Left ? 115f : -115f, y);

        /// <summary>Gives something for watching an ad.</summary>
        public AnimatedButton AdButton(float width, string? term = null) => parent.PillButton("Ad", Hue.Violet, width, term, "ad");

        /// <summary>A green pill of white layers, which <c>SetButtonColors</c> can give any colour. The layers follow its content's size.</summary>
        public T LayeredButton<T>(string name, T button, float width, float height = PillHeight)
            where T : ButtonComposite
        {
            parent.Box(name).Sized(width, height).AsButton(button);
            Image Layer(string layer) => button.Content.Picture($"ui/layered/{layer}", width, PillHeight).Stretched();
            (button.ImgShadowEffect, button.ImgShadowLayer, button.ImgBaseLayer, button.ImgGlowLayer) = (Layer("rim"), Layer("lip"), Layer("face"), Layer("gloss"));
            button.SetButtonColors(new(Palette.Green, Color.Hex("4DAA62"), Color.White));
            return button;
        }

        /// <summary>Shows a price with its currency's icon. Its layers are white, so <c>SetButtonColors</c> can give it any colour.</summary>
        public ButtonBuyCurrency PriceButton(float width = 440f)
        {
            var button = parent.LayeredButton("Buy", new ButtonBuyCurrency(), width);
            button.imgPriceIcon = button.Content.Picture(CurrencyPictureName(CurrencyType.Crystal), 116f).Pinned(Anchor.Left, 112f, FaceLift);
            button.txtPriceValue = button.Content.Label("", 84f, width - 230f).Outlined().Placed(52f, FaceLift);
            button.icons = new(Enum.GetValues<CurrencyType>().Except([CurrencyType.None]).Select(type => KeyValuePair.Create(type, CurrencyPicture(type))));
            return button;
        }

        public Tumbler Switch()
        {
            const float Travel = 52f;
            var track = parent.Picture("ui/switch/off").Named("Switch").Touchable().With(it => it.RaycastPadding = new(-20f));
            var lit = track.Picture("ui/switch/on");
            var tumbler = track.Add(new Tumbler
            {
                button = track.Add(new Button()),
                imgTumbler = track.Picture("ui/switch/knob"),
                moveSpeed = 520f,
                moveEase = Motions.Pop,
                stateSprite = new() { [false] = UIPictures.Load("ui/switch/knob"), [true] = UIPictures.Load("ui/switch/knob_on") },
                statePosition = new() { [false] = new(-Travel, 0f), [true] = new(Travel, 0f) },
            });
            lit.Add(new SwitchLight { tumbler = tumbler });
            return tumbler;
        }
    }

    extension(AnimatedButton button)
    {
        /// <summary>For the fields that take a standard button.</summary>
        public Button Plain => button.Button!;
    }

    /// <summary>For buttons in a scroll view, where a press may be the start of a drag.</summary>
    public static T ActingOnRelease<T>(this T button)
        where T : AnimatedButton => button.With(it => it.isDownTriggersClick = false);

    private static string IconName(string icon) => icon.Contains('/') ? icon : $"ui/icon/{icon}";
}
