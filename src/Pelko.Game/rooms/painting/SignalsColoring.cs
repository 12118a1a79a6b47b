/*
 * Defines the signals by which the picture selector, the colouring panel and the pencil sets talk
 * to each other, and declares them on the container. Presses carry no data, while the others bring
 * the values their listeners need. A signal added here also needs its line in DeclareSignals.
 */
using Pelko.TradeSystem;

namespace Pelko.Coloring.Signals;

public record struct UpdatePaintingInfoView(bool IsAvailable, Price Price);

public record struct OnPaintingSelectClick;

public record struct OnPaintingBuyClick;

public record struct OnPencilSetSelected(string Id);

/// <summary>
/// An index from 0 up is a place in the set on show. The two constants are negative, so they cannot
/// be mistaken for a pencil.
/// </summary>
public record struct OnPencilSelected(int Index)
{
    public const int Eraser = -1;
    public const int Nothing = int.MinValue;
}

/// <summary>
/// Texture is a material; the view takes the painted image out of it. Lines is null for a picture
/// without line art.
/// </summary>
public record struct StartColoring(Material Texture, Texture? Lines);

public record struct StopColoring;

public record struct OnUndoClick;

public record struct OnClearClick;

public record struct OnDoneClick;

public record struct OnSetBuyClick;

public record struct OnSetAdWatchClick;

/// <summary>Whether the shown pencil set may be used, and if not, how it can be had.</summary>
public record struct UpdateAdState(bool IsAvailable, bool IsAdReady, Price Price);

public record struct OnPencilsInitialize(PencilSetInfo[] PencilSets);

public static class SignalsColoring
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<UpdatePaintingInfoView>();
        container.DeclareSignal<OnPaintingSelectClick>();
        container.DeclareSignal<OnPaintingBuyClick>();
        container.DeclareSignal<OnPencilSetSelected>();
        container.DeclareSignal<OnPencilSelected>();
        container.DeclareSignal<StartColoring>();
        container.DeclareSignal<StopColoring>();
        container.DeclareSignal<OnUndoClick>();
        container.DeclareSignal<OnClearClick>();
        container.DeclareSignal<OnDoneClick>();
        container.DeclareSignal<OnSetBuyClick>();
        container.DeclareSignal<OnSetAdWatchClick>();
        container.DeclareSignal<UpdateAdState>();
        container.DeclareSignal<OnPencilsInitialize>();
    }
}
