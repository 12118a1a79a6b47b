/*
 * Holds the diaper records and the id of the free diaper.
 */
using Pelko.Database;

namespace Pelko.Bathroom;

public sealed class DiaperDataBase : ItemsDataBase<DiaperInfo>
{
    public string FreeDiaperId = "";
}
