/*
 * Holds the UIManager from Construct, which must come before it is read, and stretches the view
 * when shown.
 */
using Pelko.UI;

namespace UISystem.MiniGameViews.MergeCubes;

/// <summary>Holds the cube game's own views, beside the shared HUD.</summary>
public sealed class MergeCubesUI : MiniGameView
{
    private UIManager uiManager = null!;

    public UIManager UIManager => uiManager;

    public void Construct(UIManager uiManager) => this.uiManager = uiManager;

    public override void OnShow()
    {
        var rect = RectTransform;
        (rect.LocalScale, rect.AnchorMin, rect.AnchorMax) = (Vector3.One, Vector2.Zero, Vector2.One);
        // Between corner anchors, a zero size delta means exactly the parent's size.
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
        base.OnShow();
    }
}
