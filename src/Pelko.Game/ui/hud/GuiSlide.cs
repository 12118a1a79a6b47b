namespace Pelko.UI;

/// <summary>Slides a HUD element's content in and out. Its home is where the content was when this was made.</summary>
internal sealed class GuiSlide(RectTransform content)
{
    private readonly Vector2 home = content.AnchoredPosition;
    private Tween? animation;

    public void Kill() => animation?.Kill();

    public void GoHome() => content.AnchoredPosition = home;

    /// <summary>An instant show does not call back.</summary>
    public void In(bool instantly, float offset, float duration, Ease ease, Action onShown)
    {
        Kill();
        content.SceneObject.SetActive(true);
        GoHome();
        if (!instantly)
            animation = content.TweenAnchoredY(home.Y, duration).From(home.Y + offset).SetEase(ease).OnComplete(onShown);
    }

    /// <summary>It aims at the world height plus the offset, which comes to the offset alone while the canvas is small in the world.</summary>
    public void Out(bool instantly, float offset, float duration, Ease ease, Action finish)
    {
        Kill();
        if (instantly)
            finish();
        else
            animation = content.TweenAnchoredY(content.Position.Y + offset, duration).SetEase(ease).OnComplete(finish);
    }
}
