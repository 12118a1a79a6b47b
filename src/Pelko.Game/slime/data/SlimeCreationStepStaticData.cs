/*
 * Ties a comment to a step of slime creation, with the step's type as the lookup key.
 */
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class SlimeCreationStepStaticData : DataAsset, IStaticData<SlimeCreationStepType>
{
    public SlimeCreationStepType type;
    public string comment = "";

    public SlimeCreationStepType Type => type;

    public string Comment => comment;
}
