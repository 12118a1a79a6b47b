namespace Pelko.UI;

/// <summary>Says that no rewarded ad is available. It is made for each showing and destroys itself when hidden.</summary>
public sealed class PopupNoInternet : Popup
{
    public AnimatedButton btnExit = null!;

    protected override bool UsesUnscaledTime => true;

    public override void Hide()
    {
        base.Hide();
        Animation?.Kill();
        SceneObject.Destroy();
    }

    protected override void OnCreated() => btnExit.onClick += Hide;
}
