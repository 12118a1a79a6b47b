namespace Pelko.Signals.Bathroom;

public record struct OnSoapDragBegin(bool IsFree, string Id);

public record struct OnSoapClick(bool IsFree, string Id);

public record struct OnShowerDragBegin;

public record struct OnShowerClick;

public record struct OnDirtyDiaperDragBegin;

public record struct OnDirtyDiaperClick;

public record struct OnPowderDragBegin;

public record struct OnPowderClick;

public record struct OnDiaperDragBegin(bool IsFree, string Id);

public record struct OnDiaperClick(bool IsFree, string Id);

public record struct OnCreateFirstBubble;

public record struct OnWashLastBubble;

public record struct OnDiaperWasChanged;

public static class SignalsBathroom
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnSoapDragBegin>();
        container.DeclareSignal<OnSoapClick>();
        container.DeclareSignal<OnShowerDragBegin>();
        container.DeclareSignal<OnShowerClick>();
        container.DeclareSignal<OnDirtyDiaperDragBegin>();
        container.DeclareSignal<OnDirtyDiaperClick>();
        container.DeclareSignal<OnPowderDragBegin>();
        container.DeclareSignal<OnPowderClick>();
        container.DeclareSignal<OnDiaperDragBegin>();
        container.DeclareSignal<OnDiaperClick>();
        container.DeclareSignal<OnCreateFirstBubble>();
        container.DeclareSignal<OnWashLastBubble>();
        container.DeclareSignal<OnDiaperWasChanged>();
    }
}
