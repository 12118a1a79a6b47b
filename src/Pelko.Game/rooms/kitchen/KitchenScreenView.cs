using Pelko.CameraSystem;
using Pelko.Schedule;
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class KitchenScreenView : FoodTableScreenView
{
    public RectTransform buttonsParent = null!;

    /// <summary>From the table to the point of the world that the arrows are level with.</summary>
    public Vector3 tableOffset;
    public float showButtonsDuration = 1f;
    public Curve showButtonsEase = Curve.Linear();

    private CameraManager cameraManager = null!;
    private UIManager uiManager = null!;
    private IScheduler scheduler = null!;

    public void Construct(CameraManager cameraManager, UIManager uiManager, IScheduler scheduler) =>
        (this.cameraManager, this.uiManager, this.scheduler) = (cameraManager, uiManager, scheduler);

    public override void OnShow()
    {
        signalBus.Subscribe<OnBeltButtonsChangeVisible>(OnBeltButtonsChangeVisible);

        // By then the table and the camera are in their places.
        scheduler.ScheduleNextFrame(this, PlaceButtons);
        base.OnShow();
    }

    public override void OnHide()
    {
        signalBus.Unsubscribe<OnBeltButtonsChangeVisible>(OnBeltButtonsChangeVisible);
        scheduler.UnScheduleAll(this);
        base.OnHide();
    }

    private void PlaceButtons()
    {
        var viewport = cameraManager.CameraMain.WorldToViewportPoint(Table.Transform.Position + tableOffset).XY;
        buttonsParent.AnchoredPosition = (viewport - new Vector2(0.5f)) * uiManager.RootRect.Size + tagOffset;
    }

    private void OnBeltButtonsChangeVisible(OnBeltButtonsChangeVisible signal)
    {
        if (signal.Value && !Table.HasHiddenPlates)
            return;

        SetShiftButtonsVisible(signal.Value);
        if (signal is { Value: true, Instantly: false })
        {
            Grow(btnShiftLeft.Transform);
            Grow(btnShiftRight.Transform);
        }
    }

    private void Grow(Transform arrow)
    {
        arrow.KillTweens();
        arrow.LocalScale = Vector3.Zero;
        arrow.TweenScale(1f, showButtonsDuration).SetEase(showButtonsEase);
    }
}
