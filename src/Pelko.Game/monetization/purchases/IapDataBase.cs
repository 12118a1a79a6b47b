/*
 * Ties the generic database to packs and their sheet rows.
 */
using Pelko.Database;

namespace Pelko.Iap;

public sealed class IapDataBase : DataBase<IapInfo, IapRowParser>;
