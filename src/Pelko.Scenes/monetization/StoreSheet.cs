/*
 * Builds the purchase dialog on a covering screen that starts inactive, then puts the view on the
 * host and hands it the two empty labels and the two buttons.
 */
using Pelko.LocalServices;

namespace Pelko.Scenes;

/// <summary>The local store's question before a purchase.</summary>
public static class StoreSheet
{
    public static void Build(SceneObject host)
    {
        var screen = host.CoveringScreen();
        screen.Backdrop();
        var body = screen.Panel("window", Dialog.Width, 1380f);
        body.Title("store/title", 860f).Pinned(Anchor.Top, 0f, -30f);
        body.Rays(620f, Palette.Butter).Placed(0f, 290f);
        body.Picture("ui/currency/crystal", 340f).Placed(0f, 310f).Looping(Motions.Sway(4f));
        body.Term("store/no_charge", 60f, Dialog.Width - 200f, 240f).Placed(0f, -230f);
        var buttons = body.Row(40f, "Buttons").Pinned(Anchor.Bottom, 0f, 185f);

        // The fields are set in written order and add their objects as they go, so Cancel comes
        // before Confirm in the row and the amount lies over the crystal.
        host.Add(new StoreSheetView
        {
            popUp = screen.PoppingUp(body, coversScreen: true),
            amount = body.Label("", 130f, 500f).Outlined().Placed(0f, 130f),
            price = body.Label("", 76f, 500f).Placed(0f, -30f),
            cancelButton = buttons.PillButton("Cancel", Hue.Coral, 400f, icon: "close").Plain,
            confirmButton = buttons.PillButton("Confirm", Hue.Green, 400f, icon: "check").Plain,
        });
    }
}
