using System.Collections;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

/// <summary>Something that a recipe step shows while it runs, and that may fade out after it.</summary>
public class Effect : Component
{
    public sealed class Factory(Container container)
    {
        public event Action<Effect>? OnNewEffectCreated;

        public Effect Create(Effect template) => container.Instantiate(template).With(effect => OnNewEffectCreated?.Invoke(effect));
    }

    public EffectLayer layer;

    public EffectLayer Layer => layer;

    public bool IsDisposing { get; private set; }

    protected virtual bool IsCanBeDisposed => true;

    public void Dispose(bool immediate)
    {
        DisposeInner(immediate);
        IsDisposing = true;
        if (immediate || IsCanBeDisposed || !IsActiveAndEnabled)
            Dispose();
        else
            StartRoutine(DisposeWhenDone());
    }

    protected virtual void DisposeInner(bool immediate) { }

    protected virtual void Dispose() => SceneObject.Destroy();

    // Hidden with its layer, it would never finish fading.
    protected override void OnDisabled()
    {
        if (IsDisposing)
            Dispose();
    }

    private IEnumerator DisposeWhenDone()
    {
        yield return Wait.Until(() => IsCanBeDisposed);
        Dispose();
    }
}
