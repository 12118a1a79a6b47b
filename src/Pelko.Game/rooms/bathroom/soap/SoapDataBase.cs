/*
 * Adds the id that SoapManager passes on as its free item.
 */
using Pelko.Database;

namespace Pelko.Bathroom;

public sealed class SoapDataBase : ItemsDataBase<SoapInfo>
{
    public string FreeSoapId = "";
}
