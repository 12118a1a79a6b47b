namespace Pelko.LocalServices;

/// <summary>The ways in which the local services can be made to fail, as real ones do.</summary>
[Flags]
public enum Outage
{
    None = 0,
    AdLoads = 1,
    AdDisplay = 2,
    StoreStart = 4,
    StorePayment = 8,
    StoreReceipts = 16,
    FlatDependencies = 32,
    Social = 64,
    Journals = 128,
}
