/*
 * Looks up the behaviour class for a mini-game type and lets the container build a new instance of
 * it.
 */
using MiniGamesSystem.Games.MergeCubes;
using MiniGamesSystem.Games.CarsParking;
using MiniGamesSystem.Games.SoapBubbles;
using MiniGamesSystem.Games.ToysClean;
using MiniGamesSystem.Games.Towers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

namespace Pelko.MiniGame;

public sealed class MiniGameBehaviorFactory(Container container)
{
    /// <summary>
    /// A class entered here must derive from MiniGameBehavior, or the cast in Create throws.
    /// </summary>
    public Dictionary<MiniGameType, Type> Classes { get; } = new()
    {
        [MiniGameType.Slime] = typeof(SlimeGameLoader),
        [MiniGameType.ToysClean] = typeof(ToysCleanBehaviour),
        [MiniGameType.MergeCubes] = typeof(MergeCubesBehaviour),
        [MiniGameType.Towers] = typeof(TowersBehaviour),
        [MiniGameType.CarsParking] = typeof(CarsParkingBehaviour),
        [MiniGameType.SoapBubbles] = typeof(SoapBubblesBehaviour),
    };

    /// <summary>Null for a type that has no class.</summary>
    public MiniGameBehavior? Create(MiniGameType type)
    {
        // None, for example, has no entry; the manager accepts the null and runs without a
        // behaviour.
        if (!Classes.TryGetValue(type, out var behaviorClass))
            return null;
        var behavior = (MiniGameBehavior)container.Create(behaviorClass);
        // Set after construction, so a behaviour's constructor still sees None; Initialize is the
        // first place to read it.
        behavior.Type = type;
        return behavior;
    }
}
