namespace Pelko.LocalServices;

/// <summary>Lets a test make services fail. It is static so that it can be set before a run starts, and lasts until that run ends.</summary>
public static class Outages
{
    static Outages() => Application.ResetAfterEachRun(() => Active = Outage.None);

    public static Outage Active { get; set; }

    internal static bool Has(Outage outage) => (Active & outage) != 0;
}
