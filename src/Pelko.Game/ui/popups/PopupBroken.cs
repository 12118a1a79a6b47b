/*
 * Refreshes its timer text from GetTimeFunc whenever Tick finds that the interval has passed, and
 * hands taps on without hiding itself.
 */
namespace Pelko.UI;

/// <summary>Counts down the blender's repair and offers to finish it at once.</summary>
public sealed class PopupBroken : Popup, ITickable
{
    public AnimatedButton btnExit = null!;
    public Button btnBuy = null!;
    public Text txtTimer = null!;
    public float updateInterval = 0.5f;

    private double nextUpdateTime;

    public event Action? onBtnExitClick;

    public Func<TimeSpan>? GetTimeFunc { get; set; }
    public Action? OnBuyCallback { get; set; }

    public void Tick()
    {
        if (Time.Now < nextUpdateTime)
            return;

        nextUpdateTime = Time.Now + updateInterval;
        // 125 seconds left gives 2 and 5. With no function set, the text stays as it was.
        if (GetTimeFunc?.Invoke() is { } left)
            txtTimer.Value = "{0}m {1}c".Format(left.Minutes, left.Seconds);
    }

    protected override void OnCreated()
    {
        btnExit.onClick += () => onBtnExitClick?.Invoke();
        btnBuy.OnClick += () => OnBuyCallback?.Invoke();
    }
}
