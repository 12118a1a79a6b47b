/*
 * Builds the bottom bar: five slots in a row, four with need buttons and the last with the mall
 * button. Need and Mall each create a button, pass it through Sliding for the shared slide and
 * content rects, and then hang their pictures inside those. The view receives the finished buttons
 * together with the sizes and offsets for the resting and the active state. Pictures are stacked
 * in the order they are created, so moving a line can change what covers what.
 */
using Pelko.NeedsSystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The four need buttons and the mall button.</summary>
public static class BottomPanelRecipe
{
    /// <summary>
    /// Slightly less than RestingSize, so neighbouring buttons overlap by 4 units. Five slots span
    /// 1290.
    /// </summary>
    private const float Pitch = 258f;
    private const float RestingSize = 262f;
    private const float LitSize = 292f;
    private const float LitLift = 22f;

    /// <summary>
    /// Need fills its colour tables from this list, so a state left out here would have no colours
    /// on any need button.
    /// </summary>
    private static readonly (NeedColorState State, Color Color)[] StateColors =
        [(NeedColorState.Red, Palette.Coral), (NeedColorState.Yellow, Color.Hex("FFCF4A")), (NeedColorState.Green, Color.Hex("86DE74"))];

    public static BottomPanelView Build(RectTransform canvas)
    {
        var panel = canvas.Box("BottomPanel").Sized(Canvas.ScreenSize.X, RestingSize).Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom);
        // Slot 2 is the middle one, at 0. Slot 0 lands at -516 and slot 4 at 516.
        RectTransform Slot(string name, int place) => panel.Box(name).Sized(Pitch).Placed((place - 2) * Pitch, 0f);

        var view = panel.Add(new BottomPanelView
        {
            rect = panel,
            bottomOffset = 10f,
            needsButtons = new()
            {
                [NeedType.Mood] = Need(Slot("Mood", 0), "mood"),
                [NeedType.Satiety] = Need(Slot("Satiety", 1), "food"),
                [NeedType.CleanlinessTotal] = Need(Slot("Cleanliness", 2), "hygiene"),
                [NeedType.Wakefulness] = Need(Slot("Wakefulness", 3), "sleep").With(AddRefill),
            },
            mallButton = Mall(Slot("Mall", 4)).Bound(),
            activeStateSize = new() { [false] = new(RestingSize), [true] = new(LitSize) },
            activeStateOffset = new() { [false] = 0f, [true] = LitLift },
            mallActiveStateSize = new() { [false] = new(RestingSize), [true] = new(LitSize) },
            mallActiveStateOffset = new() { [false] = 0f, [true] = LitLift },
        });
        // The mall button has been bound separately above, before the view itself is bound.
        return view.Bound();
    }

    // The touchable picture is inside what slides and hides, so a hidden button takes no touches.
    private static T Sliding<T>(RectTransform slot, T button)
        where T : BottomPanelButton
    {
        button.rectContent = slot.Sheet("Slide");
        button.rectContent.Add(new Image { Color = Color.Clear });
        (button.Content, button.animationDownDuration, button.upAnimationEase) = (button.rectContent.Sheet("Content"), 0.08f, Motions.Pop);
        (button.outPositionOffset, button.showDuration, button.hideDuration) = (-560f, 0.5f, 0.5f);
        (button.showEase, button.hideEase) = (Ease.OutBack, Ease.InBack);
        // The component goes on the slot, outside the Slide rect, so it stays active when only the
        // slide is hidden.
        return slot.Add(button);
    }

    private static NeedButton Need(RectTransform slot, string icon)
    {
        var button = Sliding(slot, new NeedButton { refillShowThreshold = 0.3f, fillRange = new(0.14f, 0.88f), paddingPercent = new(0.14f, 0.88f) });
        var group = button.rectGroup = button.Content.Box("Group").Sized(RestingSize);
        // Layer adds a picture over the ones before it. Fill adds the same picture again as a
        // vertically filled image, so the coloured copy can cover part of the pale one and show
        // the level of the need.
        Image Layer(string name) => group.Picture($"ui/need/{name}").Stretched();
        Image Fill(string name) => Layer(name).Filled(FillMethod.Vertical);

        (button.ImgLightEffect, button.ImgShadowEffect) = (Layer("halo").Inactive(), Layer("shadow"));
        (button.ImgBaseLayer, button.ImgShadowLayer, button.ImgGlowLayer) = (Layer("base"), Layer("shade"), Layer("glow"));
        (button.imgOverlayBaseLayer, button.imgOverlayShadowLayer, button.imgOverlayGlowLayer) = (Fill("base"), Fill("shade"), Fill("glow"));
        // Comes after the fills so that they do not cover the ring. Nothing recolours it later, so
        // no reference is kept.
        Layer("ring");
        button.imgIcon = Layer(icon).Stretched(56f);
        button.imgIconOverlay = Fill(icon).Stretched(56f);
        button.vfxRect = group.Box("Edge").Pinned(Anchor.Bottom);
        button.vfx = button.vfxRect.Add(HudEffects.Sparkles(spread: 70f));
        button.display = Display(group);

        foreach (var (state, color) in StateColors)
        {
            // Goes 14% of the way from a near-white to the state's colour. For green, the red
            // channel goes from 239 towards 134 and ends near 224, so the unfilled part is only
            // faintly tinted.
            var pale = Color.Lerp(Color.Hex("EFE8F8"), color, 0.14f);
            button.needStateColor[state] = new(pale, pale * Palette.Lilac, Color.White);
            // Base, shade and glow, in that order. Multiplying the colour by itself darkens it
            // while keeping its hue strong: a channel of 0.5 becomes 0.25 before the lilac is
            // applied. The glow goes 60% of the way to white.
            button.needOverlayStateColor[state] = new(color, color * color * Palette.Lilac, Color.Lerp(color, Color.White, 0.6f));
            (button.iconColor[state], button.iconOverlayColor[state]) = (Color.Hex("FAF6FC"), Color.White);
        }

        // Has to follow the loop, which fills the colour tables for the states.
        button.SetState(NeedColorState.Green);
        return button;
    }

    private static NeedDisplay Display(RectTransform parent)
    {
        var back = parent.Box("Display").Pinned(Anchor.Bottom, 0f, 64f).Picture("ui/shape/pill", 176f, 70f).Tinted(Palette.Plum);
        return new()
        {
            imgBack = back,
            txtValue = back.Label("100%", 48f, 150f).Tinted(Color.White),
            backAlpha = 0.9f,
            hideOffset = -40f,
            showEase = Ease.OutBack,
            hideEase = Ease.InQuad,
        };
    }

    private static void AddRefill(NeedButton need)
    {
        // Hangs from rectContent and not from Content, so it slides and hides with the button but
        // stays out of the group that holds the need's pictures. Only the Wakefulness button gets
        // one, and it starts inactive.
        var refill = need.rectContent.RoundButton("Refill", Hue.Violet, "ui/popup/elixir", 165f).Placed(0f, 370f).Inactive();
        refill.Content.Picture("ui/icon/ad", 80f).Pinned(Anchor.TopLeft, 20f, -22f).Looping(Motions.Breathe(1.15f));
        need.refillSubButton = refill.Plain;
    }

    private static MallButton Mall(RectTransform slot)
    {
        // The template has two placeholders, so formatting it with 3 and 10 gives 3/10.
        var button = Sliding(slot, new MallButton { ticketsCounterTextTemplate = "{0}/{1}" });
        // The animator sits on this rect, so what the clip moves must be below it.
        var party = button.Content.Sheet("Party");
        button.fxLight = party.Picture("fx/rays", 520f).Tinted(Palette.Yellow).Inactive().SceneObject;
        button.rectLighting = party.Picture("ui/need/halo", RestingSize).Inactive().RectTransform;
        button.rectShadow = party.Picture("ui/need/shadow", RestingSize).RectTransform;
        button.rectImage = party.Box("Face").Sized(RestingSize);
        button.rectImage.Picture("ui/need/base").Stretched().Tinted(Color.Hex("FFC2DA"));
        button.rectImage.Picture("ui/need/ring").Stretched();
        button.rectImage.Picture("ui/icon/mall").Stretched(58f);

        // A child of the face, so it squashes and rolls with it when the clip plays.
        button.imgNotification = button.rectImage.Picture("ui/tag/dot", 100f).Pinned(Anchor.TopRight, -52f, -46f).Looping(Motions.Breathe(1.12f)).Inactive();
        button.txtNotificationCounter = button.imgNotification.Label("", 50f, 60f).Tinted(Color.White).Placed(0f, 3f);
        // Placed on rectContent, outside Party, so it slides with the button but is not touched by
        // the clip.
        button.ticketsCounter = button.rectContent.Picture("ui/panel/counter", 300f, 100f).Named("Tickets").Placed(-15f, 225f).Inactive().RectTransform;
        button.ticketsCounter.Picture("ui/currency/ticket", 110f).Pinned(Anchor.Left, 20f, 4f);
        button.ticketsCounterText = button.ticketsCounter.Label("", 44f, 195f).Placed(28f, 3f);

        // The clip finds its targets by name, so renaming the Face box or the rays picture would
        // break it. The face dips to 0.85, overshoots to 1.3 and is back at scale 1 and no roll at
        // 0.7 seconds, ready to play again. The rays are switched off at 0.68, just before the
        // clip ends.
        button.animator = party.Animated(AnimatorGraph.Reacting(null, ("Play", new AnimationClip(0.7f)
            .Scale("Face", (0f, 1f), (0.1f, 0.85f), (0.3f, 1.3f, Ease.OutBack), (0.7f, 1f))
            .Roll("Face", (0.1f, 0f), (0.3f, 10f), (0.5f, -8f), (0.7f, 0f))
            .Active("rays", (0f, true), (0.68f, false))
            .Scale("rays", (0f, 0.3f), (0.3f, 1f, Ease.OutQuad), (0.7f, 0.4f)))));
        return button;
    }
}
