/*
 * Looks up the comment data of a creation step by its SlimeCreationStepType.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class SlimeCreationStepStaticDataProvider(string path, IAssetProvider assets)
    : StaticDataProvider<SlimeCreationStepType, SlimeCreationStepStaticData>(path, assets);
