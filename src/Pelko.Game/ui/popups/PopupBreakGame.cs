/*
 * Passes its buttons' taps to callbacks and stays open itself, so whoever sets them must call
 * Hide. Exit and no share one callback.
 */
namespace Pelko.UI;

/// <summary>Asks whether to leave a mini-game.</summary>
public sealed class PopupBreakGame : Popup
{
    public AnimatedButton btnExit = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;

    public Action? OnYesCallback { get; set; }
    public Action? OnCloseCallback { get; set; }

    protected override bool UsesUnscaledTime => true;

    public override void Hide()
    {
        base.Hide();
        // Stops the growth, which would otherwise go on under a hidden popup.
        Animation?.Kill();
    }

    protected override void OnCreated()
    {
        btnExit.onClick += () => OnCloseCallback?.Invoke();
        btnNo.OnClick += () => OnCloseCallback?.Invoke();
        btnYes.OnClick += () => OnYesCallback?.Invoke();
    }
}
