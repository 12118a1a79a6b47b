/*
 * Looks up slime colours by asset name, since that is their Type.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class ColorStaticDataProvider(string path, IAssetProvider assets) : StaticDataProvider<string, ColorStaticData>(path, assets);
