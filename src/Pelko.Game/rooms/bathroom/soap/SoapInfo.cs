using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class SoapInfo : ItemInfo<SoapView>
{
    /// <summary>What stays around the baby after a bath with it.</summary>
    public ParticleSystem? Vfx;
}
