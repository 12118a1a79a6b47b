/*
 * Shows the hint of a creation step: the type picks the static data, whose comment is translated
 * and filled with the arguments. Construct must come before SetStepType, which reads the provider.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class SlimeCreationStepView : UIComponent
{
    public Text label = null!;

    private SlimeCreationStepStaticDataProvider staticDataProvider = null!;

    public void Construct(SlimeCreationStepStaticDataProvider staticDataProvider) => this.staticDataProvider = staticDataProvider;

    /// <summary>
    /// A type without static data clears the label.
    /// </summary>
    public void SetStepType(SlimeCreationStepType type, object[] args) =>
        label.Value = staticDataProvider.GetStaticDataForType(type) is { } step ? Localization.Translate(step.Comment).SafeStringFormat(args) : "";
}
