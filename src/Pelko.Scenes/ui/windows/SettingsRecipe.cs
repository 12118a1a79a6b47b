/*
 * Builds the settings window, with a main page and a language page that lie side by side under one
 * mask. Build makes the view and its empty pages first, then fills the main page with the
 * switches, the language button and the policy button, and adds the view to the host at the end.
 * LanguageItem builds the template for one language row, which Build loads by path and hands to
 * the view.
 */
using Pelko.Settings;
using Pelko.UI;

namespace Pelko.Scenes;

public static class SettingsRecipe
{
    private const float RowWidth = 980f;
    private const float RowHeight = 180f;

    /// <summary>
    /// The order here is the order of rows on the page. The type gives both the key in the view's
    /// tumblers and the text, while the icon is named separately: Notifications reads
    /// "settings/notifications" but shows "ui/icon/bell".
    /// </summary>
    private static readonly (SettingsType Type, string Icon)[] Switches =
    [
        (SettingsType.Music, "music"), (SettingsType.Sounds, "sound"), (SettingsType.Notifications, "bell"),
        (SettingsType.Vibration, "vibration"), (SettingsType.Targeting, "ad"),
    ];

    public static SettingsView Build(RectTransform host)
    {
        var dialog = new Dialog(host, "settings/title", 1660f);
        // The mask hides the language page, which starts one screen width to the right, until it
        // slides in.
        var pages = dialog.Body.Box("Pages").Stretched(38f, 60f, 38f, 130f).Add(new Mask());
        var view = new SettingsView
        {
            panelMain = pages.Column(14f, "Main").RectTransform,
            panelLanguages = pages.Column(30f, "Languages").Placed(Canvas.ScreenSize.X, 0f).RectTransform,
            goMainTitle = dialog.Title.SceneObject,
            goLanguageTitle = dialog.Body.Title("settings/language", 860f).Pinned(Anchor.Top, 0f, -30f).Inactive().SceneObject,
            btnExit = dialog.ExitButton(),
            btnBack = dialog.Body.RoundButton("Back", Hue.Blue, "back", 180f).Pinned(Anchor.TopLeft, 45f, -45f),
            transitionEase = Motions.Glide,
            transitionDuration = 0.35f,
            locFlagKey = "language/flag",
            locTitleKey = "language/name",
            selectLanguageItemPrefab = Assets.Load<SelectLanguageItem>("ui/settings/LanguageItem"),
            policyAddress = OutsideAddresses.Authored.PrivacyPolicy,
        };
        // The panel that slides also holds the language rows. It is set here because an
        // initializer cannot read the view it is still filling.
        view.buttonsLanguagesRoot = view.panelLanguages;

        foreach (var (type, icon) in Switches)
            view.tumblers[type] = SwitchRow(view.panelMain, $"settings/{type.ToString().ToLowerInvariant()}", icon);
        // Passing the view's member as an out argument compiles only while it is a field, not a
        // property.
        view.btnChangeLanguage = LanguageButton(view.panelMain, out view.txtSelectedLanguage);
        // The click is wired directly, so the view keeps no reference to this button.
        view.panelMain.PillButton("Policy", Hue.Violet, RowWidth, "ui/privacy", "lock").Plain.OnClick += view.OpenPrivacyPolicy;

        // Keys are time, then value: the body grows from 0.3 of its size to full size in 0.3
        // seconds, and OutBack overshoots a little before settling.
        dialog.Body.Animated(new AnimationClip(0.3f).Scale("", (0f, 0.3f), (0.3f, 1f, Ease.OutBack)));
        // Added last, so the view joins the host with its switches and handlers in place.
        return host.Add(view);
    }

    private static Tumbler SwitchRow(RectTransform page, string term, string icon)
    {
        var row = page.Panel("card", RowWidth, RowHeight);
        row.Picture($"ui/icon/{icon}", 116f).Pinned(Anchor.Left, 105f, 6f);
        row.Term(term, 58f, 490f, 130f).Aligned(Anchor.Left).Placed(-55f, 6f);
        return row.Switch().Pinned(Anchor.Right, -160f, 4f);
    }

    private static AnimatedButton LanguageButton(RectTransform page, out Text selected)
    {
        // Gets no term of its own, since its face carries two texts: the fixed caption on the left
        // and the chosen language on the right.
        var button = page.PillButton("Language", Hue.Blue, RowWidth);
        button.Content.Picture("ui/icon/globe", 116f).Pinned(Anchor.Left, 110f, Buttons.FaceLift);
        button.Content.Term("settings/language", 64f, 360f).Outlined().Placed(-125f, Buttons.FaceLift);
        selected = button.Content.Label("", 56f, 340f).Outlined().Placed(245f, Buttons.FaceLift);
        return button;
    }

    /// <summary>
    /// Must stay equal to the path that Build passes to Assets.Load.
    /// </summary>
    [Template("ui/settings/LanguageItem")]
    private static void LanguageItem(SceneObject root)
    {
        const float Height = 280f, ConfirmWidth = 350f;
        var row = root.Sized(RowWidth, Height).AsButton(new AnimatedButton { smallSize = 0.97f });
        row.Content.Picture("ui/panel/card", RowWidth, Height);
        // Placed on the root, beside the row's content and not inside it, so it is a button
        // separate from the row.
        var confirm = root.PillButton("Confirm", Hue.Green, ConfirmWidth).Pinned(Anchor.Right, -200f);
        var item = root.Add(new SelectLanguageItem
        {
            Icon = row.Content.Picture("ui/flag/en", 190f).Pinned(Anchor.Left, 145f, 6f),
            Label = row.Content.Label("", 68f, 330f).Aligned(Anchor.Left).Placed(-55f, 6f),
            SelectedMark = row.Content.Picture("ui/tag/done", 110f).Pinned(Anchor.Left, 215f, -55f).SceneObject,
            ButtonConfirm = confirm,
            txtButtonSelect = confirm.Content.Label("", 58f, ConfirmWidth - 110f).Outlined().Placed(0f, Buttons.FaceLift),
            buttonLocalizeKey = "settings/select",
        });
        // Only the row's click is wired here; the confirm button is handed to the item as a field.
        row.Plain.OnClick += item.OnClick;
    }
}
