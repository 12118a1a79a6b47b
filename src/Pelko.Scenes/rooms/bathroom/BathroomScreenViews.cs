using Pelko.UI;

namespace Pelko.Scenes;

public static class BathroomScreenViews
{
    /// <summary>The height of both belts, in canvas units from the middle of the screen.</summary>
    private const float BeltY = -470f;

    [Template("bathroom/screen")]
    private static void Room(SceneObject root) => root.Stretched().Add(new BathroomScreenView());

    [Template("bathroom/bath_view")]
    private static void Bath(SceneObject root) => AddButtons(root, new BathScreenView());

    [Template("bathroom/changing_view")]
    private static void ChangingTable(SceneObject root)
    {
        var view = AddButtons(root, new ChangingTableScreenView { showButtonsDuration = 0.3f, showButtonsEase = Curve.Of(Ease.OutBack) });

        // The view mirrors this button, so its face is mirrored beforehand.
        foreach (var picture in view.btnShiftRight.Content.Children)
            picture.LocalScale = new(-1f, 1f, 1f);
    }

    private static T AddButtons<T>(SceneObject root, T view)
        where T : BeltShopView
    {
        root.Stretched();
        view.btnShiftLeft = root.ArrowButton(Anchor.Left, BeltY);
        view.btnShiftRight = root.ArrowButton(Anchor.Right, BeltY);
        view.exitButton = root.BackButton();
        view.tagOffset = new(0f, -185f);
        return root.Add(view);
    }
}
