namespace Pelko.Engine;

/// <summary>A node of the scene tree: a name, a transform, an active flag, a layer and components.</summary>
public sealed class SceneObject : SceneEntity
{
    private Transform transform;
    private bool isBeingDestroyed;

    /// <summary>Creates an empty object under the parent, on its layer, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, isTemplate: false)
    {
        Layer = parent?.SceneObject.Layer ?? 0;
        if (parent is null)
            MoveTo(SceneManager.ActiveScene);
        else
            transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Creates an object outside every scene, where nothing wakes.</summary>
    internal SceneObject(string name, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        transform = new() { SceneObject = this };
        Components.Add(transform);
    }

    public override string Name { get; set; }
    public override Transform Transform => transform;
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null for the objects of a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>True for the root of a template, which is only ever copied.</summary>
    public bool IsTemplate { get; }

    internal List<Component> Components { get; } = [];
    internal Action<SceneObject>? Recipe { get; init; }
    internal override SceneObject Owner => this;

    /// <summary>While set, no component of this object or below it wakes: it is still being set up or injected.</summary>
    internal bool IsHeld { get; set; }

    internal bool MayWake => !IsHeld && (transform.Parent?.SceneObject.MayWake ?? true);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Refresh();
    }

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a component made with an object initialiser, so its fields are set before it wakes.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is UIComponent or Canvas)
            MakeRect();

        component.SceneObject = this;
        Components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes the object a UI rectangle. Call it before anything keeps a reference to the transform.</summary>
    public RectTransform MakeRect()
    {
        if (transform is RectTransform existing)
            return existing;

        var rect = new RectTransform { SceneObject = this };
        var plain = transform;
        Components[0] = transform = rect;
        rect.TakePlaceOf(plain);
        rect.AnchoredPosition = plain.LocalPosition.XY;
        return rect;
    }

    /// <summary>Keeps this root object when its scene is replaced.</summary>
    public void KeepAcrossScenes()
    {
        transform.SetParent(null);
        MoveTo(SceneManager.Persistent);
    }

    public override void DestroyImmediately()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        Refresh();
        while (transform.Children.Find(static child => !child.SceneObject.isBeingDestroyed) is { } child)
            child.SceneObject.DestroyImmediately();
        foreach (var component in Components.ToArray())
            component.End();

        IsDestroyed = true;
        Scene?.Roots.Remove(this);
        transform.Detach();
    }

    internal void Release()
    {
        IsHeld = false;
        NotifyComponents();
    }

    internal void MoveTo(Scene? scene)
    {
        Scene?.Roots.Remove(this);
        if (transform.Parent is null && !IsDestroyed)
            scene?.Roots.Add(this);
        if (scene != Scene)
            SetScene(scene);
        Refresh();
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in transform.Children)
            child.SceneObject.SetScene(scene);
    }

    // The whole branch gets its flags before any callback runs, so a waking parent finds its children active.
    private void Refresh()
    {
        if (UpdateFlags())
            NotifyComponents();
    }

    private bool UpdateFlags()
    {
        var active = ActiveSelf && !isBeingDestroyed && (transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Routines.StopAllOn(this);
        foreach (var child in transform.Children)
            child.SceneObject.UpdateFlags();
        return true;
    }

    private void NotifyComponents()
    {
        using var components = PooledList<Component>.Rent();
        GetComponentsInChildren(components, includeInactive: true);
        foreach (var component in components)
            component.Refresh();
    }
}
