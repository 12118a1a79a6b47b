using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class SoapInfo : ItemInfo<SoapView>
{
    /// <summary>For the reader of the database only: the free soap is the one that the database names.</summary>
    public bool IsFree;

    public Bubble bubblesPrefab = null!;

    /// <summary>What stays around the baby after a bath with it.</summary>
    public ParticleSystem? Vfx;
}
