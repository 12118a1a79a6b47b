namespace Pelko.General.ItemSystem;

public class StoredItem
{
    public int Amount;

    /// <summary>UTC. When it last arrived in an empty stock, or was given with a fresh date.</summary>
    public DateTime GiveDate;
}
