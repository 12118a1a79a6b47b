/*
 * Connects the step providers to the view controller while it is being constructed; it keeps no
 * state, and the subscriptions live on in the providers' events.
 */
using Logic;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class SlimeCreationStepChangeHandler
{
    public SlimeCreationStepChangeHandler(SlimeCreationStepViewController controller, IEnumerable<ISlimeCreationStepProvider> providers)
    {
        foreach (var provider in providers)
        {
            controller.AddGameStepState(provider);
            this.Log($"gameStepStates state: {provider.GetType().FullName}");
        }
    }
}
