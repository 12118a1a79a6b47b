namespace Pelko.EffectsSystem;

/// <summary>An item that can be copied and flown in a batch.</summary>
public abstract class EffectProjectileBase : Component
{
    public abstract void OnBatchItemLaunch(int batchSize, int index, float flyDuration);
}
