namespace Pelko.Scenes;

/// <summary>The words for pictures, panels and bars. Only panels and backdrops take touches.</summary>
public static class UIPictures
{
    private const float BarHeight = 88f;
    private const float BarInset = 16f;

    /// <summary>The pattern is one opaque layer, for speed: its shapes take the tint, and its ground is a shade darker.</summary>
    private const float PatternLightness = 0.12f;

    /// <summary>Dims what lies behind a window or around a spotlight.</summary>
    public static readonly Color Dusk = Color.Hex("48287AA8");

    public static Sprite Load(string name) => Assets.Load<Sprite>(name);

    extension(Hue hue)
    {
        /// <summary>The picture of that colour in a folder of the kit: "round", "pill", "tile", "bar" or "tag".</summary>
        public string Of(string folder) => $"ui/{folder}/{hue.ToString().ToLowerInvariant()}";
    }

    extension(SceneEntity parent)
    {
        /// <summary>A picture with borders is sliced; any other keeps its shape. Without a size it has its own.</summary>
        public Image Picture(string name, float? width = null, float? height = null)
        {
            var sprite = Load(name);
            var size = new Vector2(width ?? sprite.Size.X, height ?? width * sprite.Size.Y / sprite.Size.X ?? sprite.Size.Y);
            var isSlicedSideways = sprite.Border is { Y: 0f, W: 0f };
            return parent.Box(sprite.Name).Sized(size.X, size.Y).Add(new Image
            {
                Sprite = sprite,
                Type = sprite.Border == default ? ImageType.Simple : ImageType.Sliced,
                SpriteScale = isSlicedSideways ? size.Y / sprite.Size.Y : 1f,
                PreserveAspect = true,
                RaycastTarget = false,
            });
        }

        /// <summary>One of "ui/panel": "window", "card", "inset"…</summary>
        public Image Panel(string kind, float width, float height) => parent.Picture($"ui/panel/{kind}", width, height).Touchable();

        /// <summary>Covers the parent and takes its touches. Without a colour it dims what is behind.</summary>
        public Image Backdrop(Color? color = null) => parent.Sheet("Backdrop").Add(new Image { Color = color ?? Dusk });

        /// <summary>Covers the parent with the pattern of stars and hearts.</summary>
        public Image Wallpaper(Color color) => parent.Backdrop(Color.Lerp(color, Color.White, PatternLightness))
            .With(image => (image.Sprite, image.Type, image.Material) = (Load("ui/backdrop/pattern"), ImageType.Tiled, new()))
            .With(image => image.SceneObject.Add(new ScreenCover()));

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Image Rays(float size, Color color) => parent.Picture("fx/rays", size).Tinted(color).Looping(Motions.Spin(24f));

        /// <summary>A progress bar: set its <see cref="Slider.Value"/> from 0 to 1.</summary>
        public Slider Bar(Hue hue, float width)
        {
            var track = parent.Picture("ui/bar/track", width, BarHeight).Named("Bar");

            // The fill reaches past the left of its area by its own height, so that it is a dot, not a sliver, at 0.
            var fillHeight = BarHeight - 2f * BarInset;
            var area = track.Box("Area").Stretched(BarInset + fillHeight, BarInset, BarInset, BarInset);
            var fill = area.Picture(hue.Of("bar"), width, fillHeight).Stretched(-fillHeight, 0f, 0f, 0f);
            return track.Add(new Slider { FillRect = fill.RectTransform, Interactable = false });
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.With(it => it.Color = color);

        public T Touchable() => graphic.With(it => it.RaycastTarget = true);
    }

    extension(Image image)
    {
        /// <summary>Lets <see cref="Image.FillAmount"/> show only a part of it.</summary>
        public Image Filled(FillMethod method, float amount = 1f) => image.With(it => (it.Type, it.FillMethod, it.FillAmount) = (ImageType.Filled, method, amount));
    }
}
