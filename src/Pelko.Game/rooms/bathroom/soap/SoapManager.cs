using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Bathroom;

public sealed class SoapManager(SoapManager.Settings settings, IPreferenceManager preferenceManager)
    : FreeItemManager<SoapManager.Settings, SoapInfo, SoapView, SoapStorage, StoredSoap>(settings, preferenceManager, ((SoapDataBase)settings.Database).FreeSoapId)
{
    public sealed class Settings : Settings<SoapInfo, SoapView>;
}
