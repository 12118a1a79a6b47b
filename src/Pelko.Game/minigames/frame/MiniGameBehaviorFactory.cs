using MiniGamesSystem.Games.SoapBubbles;

namespace Pelko.MiniGame;

public sealed class MiniGameBehaviorFactory(Container container)
{
    public Dictionary<MiniGameType, Type> Classes { get; } = new()
    {
        [MiniGameType.SoapBubbles] = typeof(SoapBubblesBehaviour),
    };

    /// <summary>Null for a type that has no class.</summary>
    public MiniGameBehavior? Create(MiniGameType type)
    {
        if (!Classes.TryGetValue(type, out var behaviorClass))
            return null;
        var behavior = (MiniGameBehavior)container.Create(behaviorClass);
        behavior.Type = type;
        return behavior;
    }
}
