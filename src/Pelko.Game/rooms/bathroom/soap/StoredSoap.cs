using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class StoredSoap : StoredItem
{
    /// <summary>What is left of the bar in use, from 1 down to 0.</summary>
    public float Value = 1f;
}
