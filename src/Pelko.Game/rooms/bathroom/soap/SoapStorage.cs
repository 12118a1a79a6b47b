namespace Pelko.Bathroom;

public sealed class SoapStorage : ItemStorage<StoredSoap>;
