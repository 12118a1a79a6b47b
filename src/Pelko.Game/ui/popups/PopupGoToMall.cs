namespace Pelko.UI;

/// <summary>Offers a trip to the mall for missing slime ingredients.</summary>
public sealed class PopupGoToMall : Popup
{
    public AnimatedButton btnExit = null!;
    public Button btnAccept = null!;

    public Action? OnAcceptCallback { get; set; }
    public Action? OnCloseCallback { get; set; }

    protected override void OnCreated()
    {
        btnExit.onClick += () => HideThen(OnCloseCallback);
        btnAccept.OnClick += () => HideThen(OnAcceptCallback);
    }
}
