/*
 * Builds the two screens of the local ad network out of the game's own pictures and terms. Banner
 * adds a strip to a canvas it is given, and Card fills a covering screen under its own host. In
 * both, the view goes on the host while the part that shows starts inactive below it, and the view
 * receives the pieces through its fields.
 */
using Pelko.LocalServices;

namespace Pelko.Scenes;

/// <summary>What the local ad network shows in place of ads: kind words, with a picture.</summary>
public static class HouseAds
{
    /// <summary>
    /// Each name serves twice, as a picture and as the key of its caption under house_ads, so a new
    /// one needs both.
    /// </summary>
    private static readonly string[] Messages = ["wash", "fruit", "story"];

    /// <summary>Goes on the main canvas, whose lower edge the HUD keeps clear for it.</summary>
    public static void Banner(SceneEntity canvas)
    {
        var host = canvas.Sheet("House banner");
        var layer = host.Sheet("Layer").Sorted(SortOrders.Banner).Inactive();
        var strip = layer.Backdrop(Color.White).Named("Strip");
        var row = strip.Row(24f);
        row.Picture("house_ads/wash", 104f);
        row.Picture("house_ads/fruit", 104f);
        row.Term("house_ads/banner", 50f, 760f);
        row.Picture("house_ads/story", 104f);
        row.Picture("ui/icon/heart", 84f).Looping(Motions.Breathe(1.12f));
        host.Add(new HouseBannerView { popUp = layer.PoppingUp(row), strip = strip });
    }

    public static void Card(SceneObject host)
    {
        var screen = host.CoveringScreen();
        screen.Wallpaper(Palette.Mint);
        var body = screen.Panel("window", Dialog.Width, 1640f).Placed(0f, -40f);
        body.Title("house_ads/title", 860f).Pinned(Anchor.Top, 0f, -30f);
        body.Rays(1040f, Palette.Butter).Placed(0f, 230f);
        var countdown = body.Box("Countdown").Pinned(Anchor.Bottom, 0f, 200f);
        countdown.Picture("ui/shape/circle", 190f).Tinted(Palette.Lilac).Placed(-130f, 0f);
        // The green circle lies exactly over the lilac one, so lilac shows wherever the radial
        // fill is not drawn. The ring and the number are its children and stay on top.
        var fill = countdown.Picture("ui/shape/circle", 190f).Tinted(Palette.Green).Filled(FillMethod.Radial).Placed(-130f, 0f);
        fill.Picture("ui/need/ring", 240f);
        countdown.Picture("ui/icon/gift", 200f).Placed(140f, 0f).Looping(Motions.Hop(30f));

        // The picture and caption start on "wash", the first message. The continue button is
        // pinned to the same spot as the countdown, so the two would overlap if shown together.
        host.Add(new HouseCardView
        {
            popUp = screen.PoppingUp(body, coversScreen: true),
            messages = [.. Messages.Select(name => new HouseMessage(UIPictures.Load($"house_ads/{name}"), $"house_ads/{name}"))],
            picture = body.Picture("house_ads/wash", 820f).Placed(0f, 230f).Looping(Motions.Sway(2.5f)),
            caption = body.Term("house_ads/wash", 76f, Dialog.Width - 200f, 210f).Placed(0f, -350f).Require<LocalizedText>(),
            countdown = countdown.SceneObject,
            countdownFill = fill,
            countdownNumber = fill.Label("", 110f, 150f).Outlined(),
            closeButton = screen.ExitButton().Plain,
            continueButton = body.PillButton("Continue", Hue.Green, 460f, icon: "play").Pinned(Anchor.Bottom, 0f, 200f).Plain,
        });
    }
}
