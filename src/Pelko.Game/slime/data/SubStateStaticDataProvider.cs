/*
 * Looks up the picture and hint of a recipe step by its SubStateType.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class SubStateStaticDataProvider(string path, IAssetProvider assets) : StaticDataProvider<SubStateType, SubStateStaticData>(path, assets);
