using Pelko.RewardsSystem;
using Pelko.Schedule;

namespace Pelko.UI;

/// <summary>A currency's counter. It has a canvas of its own, so that it can rise above the shop and the reward panel.</summary>
public sealed class CurrencyPanel : UIComponent, IRewardReceiver, IAnimatedGui
{
    public Image imgIcon = null!;
    public Text txtValue = null!;
    public AnimatedButton btnAdd = null!;
    public int canvasOrderOnShop = 2;
    public int canvasOrderOnReward = 20;
    public float outPositionOffset = 1f;
    public float showDuration = 1f;
    public Ease showEase;
    public float hideDuration = 1f;
    public Ease hideEase;
    public Canvas canvas = null!;
    public GraphicRaycaster graphicRaycaster = null!;

    private int previousSortingOrder;
    private bool isSortingOrderStored;

    public event Action<CurrencyPanel>? OnClick;
    public event Action? OnShown;

    public RectTransform RectContent => RectTransform;
    public RectTransform RectIcon => imgIcon.RectTransform;
    public bool IsVisible => SceneObject.ActiveSelf;

    private GuiSlide Slide => field ??= new(RectContent);

    public void SetValue(float value) => txtValue.Value = "{0}".Format(value);

    public void PlayIncreasing(float from, float to, float duration) => txtValue.PlayIncreasing(from, to, duration);

    public void PlayIncreasing(IScheduler scheduler, float from, float to, float duration, int waves) =>
        txtValue.PlayIncreasing(scheduler, from, to, duration, waves);

    // Also what to go back to, in case the shop opens or closes in the middle of a reward.
    public void SetDefaultSortingOrder() => SetSortingOrder(previousSortingOrder = 0);

    public void SetShopSortingOrder() => SetSortingOrder(previousSortingOrder = canvasOrderOnShop);

    public void SetSortingOrder(int order) => canvas.SortingOrder = order;

    public void RememberSortingOrder()
    {
        if (!isSortingOrderStored)
            (previousSortingOrder, isSortingOrderStored) = (canvas.SortingOrder, true);
    }

    public void RestoreSortingOrder()
    {
        if (isSortingOrderStored)
            (canvas.SortingOrder, isSortingOrderStored) = (previousSortingOrder, false);
    }

    public void RestoreView()
    {
        Slide.Kill();
        SetDefaultSortingOrder();
        graphicRaycaster.Enabled = true;
    }

    public void Show() => Show(instantly: false);

    public void Show(bool instantly) => Slide.In(instantly, outPositionOffset, showDuration, showEase, () => OnShown?.Invoke());

    public void Hide() => SceneObject.SetActive(false);

    public void SetCanvasReorderingEnabled(bool value)
    {
        if (value)
            return;

        // A counter that was on show before the reward is never hidden after it, so this is its only way down.
        Slide.Kill();
        RestoreSortingOrder();
    }

    public void ShowBeforeReward(bool instantly)
    {
        graphicRaycaster.Enabled = false;
        RememberSortingOrder();
        SetSortingOrder(canvasOrderOnReward);
        Show(instantly);
    }

    /// <summary>The presentation counts the text up itself.</summary>
    public void ReceiveReward()
    {
    }

    public void HideAfterReward(bool instantly, Action? callback, bool hideOnComplete)
    {
        graphicRaycaster.Enabled = true;
        Slide.Out(instantly, outPositionOffset, hideDuration, hideEase, () =>
        {
            Slide.GoHome();
            RestoreSortingOrder();
            if (hideOnComplete)
                Hide();
            callback?.Invoke();
        });
    }

    public void CompleteAfterRewardReceived() => graphicRaycaster.Enabled = true;

    protected override void OnCreated() => btnAdd.onClick += () => OnClick?.Invoke(this);
}
