namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

/// <summary>Hangs every new effect below the group of its layer, if there is one.</summary>
public sealed class EffectDistributor
{
    private readonly Dictionary<EffectLayer, EffectLayerGroup> groupByLayer = [];

    public EffectDistributor(Effect.Factory effectsFactory) => effectsFactory.OnNewEffectCreated += Distribute;

    public void RegisterGroup(EffectLayerGroup group) => groupByLayer.Add(group.Layer, group);

    public void Distribute(Effect effect)
    {
        if (groupByLayer.TryGetValue(effect.Layer, out var group))
            effect.Transform.SetParent(group.Transform, keepWorldPose: false);
    }
}
