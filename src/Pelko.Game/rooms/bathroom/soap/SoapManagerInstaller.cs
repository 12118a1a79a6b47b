using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class SoapManagerInstaller : ItemManagerInstaller<SoapManager, SoapManager.Settings, SoapInfo, SoapView, SoapStorage, StoredSoap>;
