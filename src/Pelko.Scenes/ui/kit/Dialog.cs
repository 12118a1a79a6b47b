using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The frame of a popup: a dimmed screen and a window with a ribbon and a cross.</summary>
public sealed class Dialog
{
    public const float Width = 1140f;

    private readonly RectTransform root;

    /// <summary>Builds the frame on <paramref name="host"/>, which becomes the popup's own, inactive object.</summary>
    public Dialog(SceneEntity host, string titleTerm, float height)
    {
        root = host.Stretched().Inactive().AsRect();
        root.Backdrop();
        Body = root.Panel("window", Width, height).Named("Body");
        Title = Body.Title(titleTerm, 860f).Pinned(Anchor.Top, 0f, -30f);
    }

    public Image Body { get; }
    public Image Title { get; }

    public AnimatedButton ExitButton() => Body.ExitButton().Pinned(Anchor.TopRight, -45f, -45f);

    /// <summary>A swaying picture before turning rays, below the ribbon. Returns the place that it stands in.</summary>
    public RectTransform Illustration(string? picture, float size = 460f)
    {
        var place = Body.Box("Illustration").Pinned(Anchor.Top, 0f, -410f);
        place.Rays(660f, Palette.Butter);
        if (picture is not null)
            place.Picture(picture, size, size).Looping(Motions.Sway(3f));
        return place;
    }

    /// <summary>Two lines above the buttons.</summary>
    public Text Message(string term) => Body.Term(term, 62f, Width - 200f, 170f).Pinned(Anchor.Bottom, 0f, 390f);

    public LinearLayoutGroup ButtonRow() => Body.Row(30f, "Buttons").Pinned(Anchor.Bottom, 0f, 185f);

    /// <summary>Puts the popup on the frame and has it grow the window in.</summary>
    public T Run<T>(T popup)
        where T : Popup
    {
        (popup.animator, popup.ease) = (Body.Transform, Motions.Pop);
        return root.Add(popup);
    }
}
