/*
 * Subscribes in Construct to the basis creator's step event, and from then on copies the icon and
 * translated comment of the running step to the screen. Construct belongs to one call, as another
 * would add a second handler.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace UI.Views;

/// <summary>The picture and the hint of the running recipe step.</summary>
public sealed class SlimeCreationSubStateView : UIComponent
{
    public Image icon = null!;
    public Text comment = null!;

    public void Construct(SlimeBasisCreator slimeBasisCreator, SubStateStaticDataProvider subStatesDataProvider) =>
        slimeBasisCreator.OnStartNextState += () =>
        {
            // With no running step, or no data for its type, the former picture and hint stay.
            if (slimeBasisCreator.ExecutedState is { } step && subStatesDataProvider.GetStaticDataForType(step.Type) is { } data)
                (icon.Sprite, comment.Value) = (data.Icon, Localization.Translate(data.Comment));
        };
}
