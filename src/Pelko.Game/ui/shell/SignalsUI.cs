/*
 * Defines the small messages that the UI sends over the signal bus, and registers them with the
 * container. Each record struct is the message itself: some carry pointer data, a number or flags,
 * others only tell that something happened. UIManagerInstaller calls DeclareSignals while it
 * binds, and UIManager fires OnBeltButtonsChangeVisible.
 */
namespace Pelko.UI.Signals;

public record struct OnButtonLeftClick;

public record struct OnButtonRightClick;

public record struct OnButtonExitClick;

public record struct OnReadyToShowBeltButtons;

public record struct OnTap;

public record struct OnDragBegin(PointerEventData Data);

public record struct OnDrag(PointerEventData Data);

public record struct OnDragEnd(PointerEventData Data);

public record struct OnResetTimerUpdated(float Value);

public record struct OnWaveCompleted(int Count);

public record struct OnBeltButtonsChangeVisible(bool Value, bool Instantly);

public record struct OnSelectorButtonClick(int Direction);

public record struct OnSelectorButtonsUpdate(bool IsEnabled, bool IsVisible);

/// <summary>The signals between screen views and screen behaviours.</summary>
public static class SignalsUI
{
    /// <summary>
    /// The list is written out by hand, so a new signal needs a line here as well as its record
    /// struct.
    /// </summary>
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnButtonLeftClick>();
        container.DeclareSignal<OnButtonRightClick>();
        container.DeclareSignal<OnButtonExitClick>();
        container.DeclareSignal<OnReadyToShowBeltButtons>();
        container.DeclareSignal<OnTap>();
        container.DeclareSignal<OnDragBegin>();
        container.DeclareSignal<OnDrag>();
        container.DeclareSignal<OnDragEnd>();
        container.DeclareSignal<OnResetTimerUpdated>();
        container.DeclareSignal<OnWaveCompleted>();
        container.DeclareSignal<OnBeltButtonsChangeVisible>();
        container.DeclareSignal<OnSelectorButtonClick>();
        container.DeclareSignal<OnSelectorButtonsUpdate>();
    }
}
