namespace Pelko.UI;

/// <summary>A window whose content grows in from nothing.</summary>
public abstract class Popup : Window
{
    /// <summary>The content that is scaled.</summary>
    public Transform animator = null!;

    public float showTime = 0.3f;
    public Curve ease = Curve.Linear();

    protected Tween? Animation { get; private set; }

    /// <summary>For popups that appear while the game's time stands still.</summary>
    protected virtual bool UsesUnscaledTime => false;

    public override void Show()
    {
        base.Show();
        Animation?.Kill();
        Animation = animator.TweenScale(1f, showTime).From(0f).SetEase(ease).SetUnscaled(UsesUnscaledTime);
    }

    protected void HideThen(Action? callback)
    {
        Hide();
        callback?.Invoke();
    }
}
