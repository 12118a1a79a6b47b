/*
 * Links the bed screen's interface to the signal bus in both directions. Drags and the exit button
 * are fired as signals, while the wave count and the timer's share come back as signals and are
 * drawn. Construct must run before OnShow, which adds the listeners; OnHide drops them, so showing
 * the view again does not double them.
 */
using Pelko.ScreenSystem;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>The surface that rocks the bed, and the count of its waves.</summary>
public sealed class BedScreenView : ScreenView, IDragHandler
{
    public AnimatedButton exitButton = null!;
    public Image resetIndicator = null!;
    public Text txtCount = null!;

    /// <summary>Holds the count and the indicator, which show only while there are waves to count.</summary>
    public SceneObject counter = null!;

    private SignalBus signalBus = null!;
    private SignalListeners signals = null!;

    public AnimatedButton ExitButton => exitButton;

    public void Construct(SignalBus signalBus) => (this.signalBus, signals) = (signalBus, new(signalBus));

    public override void OnShow()
    {
        signals.Add<OnResetTimerUpdated>(signal => resetIndicator.FillAmount = signal.Value);
        signals.Add<OnWaveCompleted>(signal => ShowCount(signal.Count));
        // Starts with the counter hidden, whatever the last visit left in it.
        ShowCount(0);
        base.OnShow();
    }

    public override void OnHide()
    {
        signals.Clear();
        base.OnHide();
    }

    public void BeginDrag(PointerEventData eventData) => Forward(eventData, new OnDragBegin(eventData));

    public void Drag(PointerEventData eventData) => Forward(eventData, new OnDrag(eventData));

    public void EndDrag(PointerEventData eventData) => Forward(eventData, new OnDragEnd(eventData));

    void IDragHandler.OnBeginDrag(PointerEventData eventData) => BeginDrag(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => Drag(eventData);

    void IDragHandler.OnEndDrag(PointerEventData eventData) => EndDrag(eventData);

    /// <summary>
    /// The lambda reads the field when the button is pressed, so Construct may still come after
    /// this.
    /// </summary>
    protected override void OnCreated() => exitButton.onClick += () => signalBus.Fire<OnButtonExitClick>();

    private void Forward<T>(PointerEventData eventData, T signal)
        where T : struct
    {
        eventData.Use();
        signalBus.Fire(signal);
    }

    private void ShowCount(int count)
    {
        txtCount.Value = "{0}".Format(count);
        counter.SetActive(count > 0);
    }
}
