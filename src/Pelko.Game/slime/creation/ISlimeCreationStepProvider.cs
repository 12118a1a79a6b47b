using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Logic;

public interface ISlimeCreationStepProvider
{
    /// <summary>The arguments fill the placeholders of the step's label.</summary>
    event Action<ISlimeCreationStepProvider, object[]>? OnNewCreationStep;

    SlimeCreationStepType SlimeCreationStepType { get; }
}
