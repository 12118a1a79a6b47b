/*
 * Builds popup windows in code. A builder opens a Dialog on its host, adds a picture, a message
 * and buttons, and stores the widgets it made in the fields of a popup component. Dialog.Run takes
 * that component last, when its fields are filled, and the public builders return it to their
 * caller. RateUs differs: it adds its component to the root itself and so sets the animator and
 * ease by hand. Object initializers run in written order, so reordering their fields also reorders
 * the creation of widgets.
 */
using Pelko.CurrencySystem;
using Pelko.UI;

namespace Pelko.Scenes;

public static class Popups
{
    private const float Height = 1200f;
    /// <summary>
    /// The extra 140 units make room for a counter, a timer bar or a row of stars between picture
    /// and message.
    /// </summary>
    private const float TallHeight = 1340f;
    private const float WideButton = 640f;
    /// <summary>
    /// Two of these share one button row, 920 units together.
    /// </summary>
    private const float HalfButton = 460f;

    public static PopupBabySleep BabySleep(RectTransform host)
    {
        var dialog = new Dialog(host, "popup/sleep/title", Height);
        // The chain continues from the illustration, so the tint, placement and loop apply to the
        // fx/zzz picture and not to the baby.
        dialog.Illustration("ui/baby/asleep", 500f).Picture("fx/zzz", 170f).Tinted(Palette.Blue).Placed(290f, 150f).Looping(Motions.Breathe(1.25f, 2.4f));
        dialog.Message("popup/sleep/message");
        return dialog.Run(new PopupBabySleep { btnAds = dialog.ButtonRow().AdButton(WideButton, "popup/sleep/wake").Plain, btnExit = dialog.ExitButton() });
    }

    public static PopupBreakGame BreakGame(RectTransform host)
    {
        var dialog = new Dialog(host, "popup/break/title", Height);
        dialog.Illustration("ui/popup/door");
        dialog.Message("popup/break/message");
        // Kept in a local so that both buttons land in the same row.
        var buttons = dialog.ButtonRow();
        return dialog.Run(new PopupBreakGame
        {
            btnYes = buttons.PillButton("Yes", Hue.Coral, HalfButton, "ui/yes", "home").Plain,
            btnNo = buttons.PillButton("No", Hue.Green, HalfButton, "ui/no", "play").Plain,
            btnExit = dialog.ExitButton(),
        });
    }

    public static PopupBroken Broken(RectTransform host)
    {
        var dialog = new Dialog(host, "popup/broken/title", TallHeight);
        dialog.Illustration("ui/popup/blender");
        dialog.Message("popup/broken/message");
        return dialog.Run(new PopupBroken
        {
            txtTimer = Readout(dialog, "ui/icon/clock"),
            btnBuy = dialog.ButtonRow().AdButton(WideButton, "popup/broken/repair").Plain,
            btnExit = dialog.ExitButton(),
        });
    }

    public static PopupGoToMall GoToMall(RectTransform host)
    {
        var dialog = new Dialog(host, "popup/mall/title", Height);
        dialog.Illustration("ui/popup/slime_jars", 520f);
        dialog.Message("popup/mall/message");
        var accept = dialog.ButtonRow().PillButton("Accept", Hue.Green, WideButton, "popup/mall/go", "mall");
        return dialog.Run(new PopupGoToMall { btnAccept = accept.Plain, btnExit = dialog.ExitButton() });
    }

    public static PopupRescue Rescue(RectTransform host)
    {
        var dialog = new Dialog(host, "popup/rescue/title", TallHeight);
        // The illustration names no picture of its own; the heart is its child, and only the heart
        // gets the looping motion.
        dialog.Illustration(null).Picture("ui/icon/heart", 440f).Looping(Motions.Breathe(1.12f, 0.9f));
        dialog.Message("popup/rescue/message");
        var track = dialog.Body.Picture("ui/bar/track", 800f, 88f).Pinned(Anchor.Bottom, 30f, 570f);
        // The popup receives this mask and not the bar, so the visible part of the bar is set
        // through the mask.
        var mask = track.Box("Time").Stretched(16f).Add(new Mask());
        mask.Picture(Hue.Orange.Of("bar")).Stretched();
        // A child of the track and not of the mask, so a narrowing mask does not clip the clock.
        track.Picture("ui/icon/clock", 150f).Pinned(Anchor.Left, -20f);
        var buttons = dialog.ButtonRow();
        return dialog.Run(new PopupRescue
        {
            timerBarMask = mask,
            btnBuy = buttons.PriceButton(HalfButton),
            btnAds = buttons.AdButton(HalfButton, "ui/free").Plain,
            btnExit = dialog.ExitButton(),
        });
    }

    /// <summary>
    /// The currency picks the buttons: Crystal gets one wide button to the shop, Ticket a price
    /// button and an ad button, and any other value the price button alone. Button fields outside
    /// the chosen case stay unset.
    /// </summary>
    public static PopupNotEnough NotEnough(RectTransform host, CurrencyType currency)
    {
        // Terms and pictures are looked up by the enum member's own name: Ticket gives
        // "popup/short/ticket" and "ui/shop/tickets_small". Renaming a member therefore means
        // renaming its texts and pictures too.
        var name = currency.ToString().ToLowerInvariant();
        var dialog = new Dialog(host, $"popup/short/{name}", TallHeight);
        dialog.Illustration($"ui/shop/{name}s_small", 520f);
        dialog.Message(currency == CurrencyType.Crystal ? "popup/short/shop" : "popup/short/exchange");
        var popup = new PopupNotEnough { txtLeft = Readout(dialog, Buttons.CurrencyPictureName(currency)), btnExit = dialog.ExitButton() };
        var buttons = dialog.ButtonRow();
        if (currency == CurrencyType.Crystal)
            popup.btnSelect = buttons.PillButton("Shop", Hue.Green, WideButton, "shop/title", "bag").Plain;
        else
            popup.btnBuy = buttons.PriceButton(HalfButton);

        if (currency == CurrencyType.Ticket)
        {
            // No term or icon is passed, because the face is composed here: the ad icon on the
            // left, the currency on the right and the reward label between them.
            var ad = buttons.PillButton("Ad", Hue.Violet, HalfButton);
            ad.Content.Picture("ui/icon/ad", 110f).Pinned(Anchor.Left, 108f, Buttons.FaceLift);
            ad.Content.Picture(Buttons.CurrencyPictureName(currency), 110f).Pinned(Anchor.Right, -104f, Buttons.FaceLift);
            (popup.btnAds, popup.txtReward) = (ad.Plain, ad.Content.Label("", 76f, 130f).Outlined().Placed(4f, Buttons.FaceLift));
        }

        // Comes after the branches above, so the popup is run with its buttons already assigned.
        return dialog.Run(popup);
    }

    /// <summary>
    /// Private, so it is reached by the path in the attribute and not by a call; changing the path
    /// breaks whoever loads it.
    /// </summary>
    [Template("ui/popups/NoInternet")]
    private static void NoInternet(SceneObject root)
    {
        // Shared by the lilac and the blue waves, which must coincide exactly for the blue ones to
        // look like a filling of the lilac.
        const float WavesSize = 640f;
        var dialog = new Dialog(root, "popup/offline/title", 1000f);
        var source = dialog.Illustration(null).Box("Wifi").Placed(0f, -150f);
        source.Picture("ui/popup/wifi", WavesSize).Tinted(Palette.Lilac);
        var mask = source.Box("Mask").Add(new Mask { Shape = UIPictures.Load("ui/shape/circle") });
        mask.Picture("ui/popup/wifi", WavesSize).Tinted(Palette.Blue);
        // The circle grows in steps of 180 units every 0.35 seconds, uncovering more of the blue
        // waves. The last size, 660, is wider than the 640 picture.
        source.Add(new WifiIconAnimation { maskRect = mask.RectTransform, frameSize = [120f, 300f, 480f, 660f], frameInterval = 0.35f });
        source.Picture("ui/tag/alert", 140f).Placed(170f, 20f);
        dialog.Message("popup/offline/message").Pinned(Anchor.Bottom, 0f, 200f);
        dialog.Run(new PopupNoInternet { btnExit = dialog.ExitButton() });
    }

    [Template("ui/popups/RateUs")]
    private static void RateUs(SceneObject root)
    {
        const float StarSize = 190f;
        // The dialog sits in this inner box, so the popup can hide it while the thanks text, a
        // child of the root, remains visible.
        var back = root.Stretched().Box("Back");
        var dialog = new Dialog(back, "popup/rate/title", TallHeight);
        // Comes after the Dialog is constructed on the box, so the box ends up active whatever the
        // constructor did to it.
        back.SceneObject.SetActive(true);
        dialog.Illustration("ui/baby/face", 500f);
        dialog.Message("popup/rate/message").Pinned(Anchor.Bottom, 0f, 590f);
        var row = dialog.Body.Row(0f, "Stars").Pinned(Anchor.Bottom, 0f, 405f);
        // ToArray is essential: the query creates buttons as it runs and is read twice below, so a
        // lazy one would build a second set of five stars for the images.
        var stars = Enumerable.Range(1, 5).Select(number => row.PictureButton($"Star{number}", "ui/popup/star_empty", StarSize)).ToArray();
        var buttons = dialog.ButtonRow();
        root.Add(new PopupRateGame
        {
            animator = dialog.Body.Transform,
            ease = Motions.Pop,
            back = back.SceneObject,
            btnStar = stars,
            imgStar = [.. stars.Select(star => star.Content.Picture("ui/icon/star", StarSize))],
            btnLater = buttons.PillButton("Later", Hue.Blue, HalfButton, "popup/rate/later").Plain,
            btnRate = buttons.PillButton("Rate", Hue.Green, HalfButton, "popup/rate/rate").Plain,
            txtThanks = root.Term("popup/rate/thanks", 150f, 1200f).Outlined().Inactive(),
        });
    }

    /// <summary>A number with its icon, between the picture and the message of a tall popup.</summary>
    private static Text Readout(Dialog dialog, string icon)
    {
        // The label is shifted right to clear the icon on the left edge. It is returned so that
        // the popup can write the number.
        var plate = dialog.Body.Picture("ui/panel/counter", 500f, 150f).Pinned(Anchor.Bottom, 20f, 570f);
        plate.Picture(icon, 170f).Pinned(Anchor.Left, 40f, 4f);
        return plate.Label("", 80f, 330f).Placed(45f, 4f);
    }
}
