/*
 * Defines the events of the bath and the changing table as small value types, and declares them to
 * the container in one place. They carry no behaviour: those about soap and diapers tell which
 * item was touched, and the rest only say that something happened.
 */
namespace Pelko.Signals.Bathroom;

/// <summary>
/// The item is named by id rather than by its view, so a listener needs no reference into the
/// scene.
/// </summary>
public record struct OnSoapClick(bool IsFree, string Id);

public record struct OnSoapDragBegin(bool IsFree, string Id);

public record struct OnShowerClick;

public record struct OnShowerDragBegin;

/// <summary>Also once when the bath is entered.</summary>
public record struct OnShowerDragEnd;

/// <summary>Once in a visit to the bath.</summary>
public record struct OnCreateFirstBubble;

public record struct OnWashLastBubble;

public record struct OnDirtyDiaperClick;

public record struct OnDirtyDiaperDragBegin;

public record struct OnPowderClick;

public record struct OnPowderDragBegin;

public record struct OnDiaperClick(bool IsFree, string Id);

public record struct OnDiaperDragBegin(bool IsFree, string Id);

/// <summary>After the powder, and again for each clean diaper.</summary>
public record struct OnDiaperWasChanged;

/// <summary>
/// Each signal above has one line here; a new one has to be added to both.
/// </summary>
public static class SignalsBathroom
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnSoapClick>();
        container.DeclareSignal<OnSoapDragBegin>();
        container.DeclareSignal<OnShowerClick>();
        container.DeclareSignal<OnShowerDragBegin>();
        container.DeclareSignal<OnShowerDragEnd>();
        container.DeclareSignal<OnCreateFirstBubble>();
        container.DeclareSignal<OnWashLastBubble>();
        container.DeclareSignal<OnDirtyDiaperClick>();
        container.DeclareSignal<OnDirtyDiaperDragBegin>();
        container.DeclareSignal<OnPowderClick>();
        container.DeclareSignal<OnPowderDragBegin>();
        container.DeclareSignal<OnDiaperClick>();
        container.DeclareSignal<OnDiaperDragBegin>();
        container.DeclareSignal<OnDiaperWasChanged>();
    }
}
