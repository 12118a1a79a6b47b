/*
 * Closes the generic database over SoundInfo, which SoundManager searches by id.
 */
using Pelko.Database;

namespace Pelko.SoundSystem;

public sealed class SoundsDatabase : DataBase<SoundInfo, IAssetData>;
