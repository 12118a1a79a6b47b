using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>While enabled, the slime gives way only to a rub that began on it.</summary>
public sealed class SlimeInteractionController
{
    public SlimeInteractionController(SlimeFacade slime, CreationInput input)
    {
        input.OnInteractionStart += () => SetInteractable(true);
        input.OnInteractionFinish += () => SetInteractable(false);

        void SetInteractable(bool value)
        {
            if (IsEnabled)
                slime.SetInteractable(value);
        }
    }

    public bool IsEnabled { get; set; }
}
