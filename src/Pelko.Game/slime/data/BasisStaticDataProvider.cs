/*
 * Looks up slime bases by their BasisType, under the path it is given.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class BasisStaticDataProvider(string path, IAssetProvider assets) : StaticDataProvider<BasisType, BasisStaticData>(path, assets);
