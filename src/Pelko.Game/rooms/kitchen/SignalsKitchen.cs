using Pelko.ScreenSystem;

namespace Pelko.Signals.Kitchen;

public record struct OnFoodDragBegin(string Id, ScreenType Screen);

public record struct OnFoodClick(string Id, ScreenType Screen);

public record struct OnBottleDragBegin(string IdFirst, string IdSecond);

public record struct OnBottleClick(string IdFirst, string IdSecond);

public record struct OnFeedSequenceEnd;

public record struct OnFoodWillEaten;

public static class SignalsKitchen
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnFoodDragBegin>();
        container.DeclareSignal<OnFoodClick>();
        container.DeclareSignal<OnBottleDragBegin>();
        container.DeclareSignal<OnBottleClick>();
        container.DeclareSignal<OnFeedSequenceEnd>();
        container.DeclareSignal<OnFoodWillEaten>();
    }
}
