using System.Collections;

namespace Pelko.Engine;

/// <summary>
/// A behaviour or a piece of data on a scene object. Its public fields are the authored ones: a recipe sets them,
/// and a copy of the object gets them. A public reference field that is not nullable must not be left empty.
/// </summary>
public abstract class Component : SceneEntity
{
    private bool isCreated;
    private bool hasStarted;

    public SceneObject SceneObject { get; internal set; } = null!;
    public sealed override Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal sealed override SceneObject Owner => SceneObject;

    /// <summary>Runs the routine's first step now. It ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAllOf(this);

    public sealed override void DestroyImmediately()
    {
        End();
        SceneObject.Components.Remove(this);
    }

    internal void Refresh()
    {
        if (SceneObject is null)
            return;

        if (!isCreated && !IsDestroyed && SceneObject.ActiveInHierarchy && SceneObject.MayWake)
        {
            isCreated = true;
            Debug.Guard(this, static self => self.OnCreated());
        }

        var live = isCreated && Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (!live)
        {
            Callbacks.Unregister(this);
            Debug.Guard(this, static self => self.OnDisabled());
            return;
        }

        if (hasStarted)
            Callbacks.Register(this);
        else
            Callbacks.Newcomers.Add(this);
        Debug.Guard(this, static self => self.OnEnabled());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (!isCreated)
            return;

        StopAllRoutines();
        Debug.Guard(this, static self => self.OnDestroyed());
    }

    internal void RaiseFirstFrame()
    {
        hasStarted = true;
        Callbacks.Newcomers.Remove(this);
        Callbacks.Register(this);
        OnFirstFrame();
    }

    internal void RaiseUpdate() => Update();

    internal void RaiseLateUpdate() => LateUpdate();

    internal void RaiseFixedUpdate() => FixedUpdate();

    internal void RaisePause(bool paused) => OnApplicationPause(paused);

    internal void RaiseQuit() => OnApplicationQuit();

    /// <summary>Once, when the object is first active; after injection.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
