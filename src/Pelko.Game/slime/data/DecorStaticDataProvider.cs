/*
 * Looks up decorations by asset name, which is also how saves list them.
 */
using Velmoor.Logic.AssetProvider;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class DecorStaticDataProvider(string path, IAssetProvider assets) : StaticDataProvider<string, DecorationStaticData>(path, assets);
