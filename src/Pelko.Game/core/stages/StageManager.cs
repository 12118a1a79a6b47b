/*
 * Initialize has the factory build a view for each key in the settings and hides it, so it must
 * run before SetStage can find a room. SetStage then only switches between these prepared views,
 * which keep their state while hidden.
 */
namespace Pelko.StageSystem;

/// <summary>Creates every room once, and keeps at most one of them active.</summary>
public sealed class StageManager : IInitializable
{
    public sealed class Settings
    {
        public SerializableDictionary<StageType, SceneObject?> prefabs = [];

        public bool IsDebugEnabled { get; set; }
    }

    private readonly Settings settings;
    private readonly StageView.Factory stageFactory;
    private readonly Dictionary<StageType, StageView?> views = [];

    public StageManager(Settings settings, StageView.Factory stageFactory)
    {
        this.settings = settings;
        this.stageFactory = stageFactory;
        StageView.IsDebugEnabled = settings.IsDebugEnabled;
        this.Log("on board");
    }

    /// <summary>The stage last asked for, also when it has no view.</summary>
    public StageType CurrentStage { get; private set; }

    public StageView? CurrentView { get; private set; }

    public void Initialize() => PrepareStages();

    public void SetStage(StageType type)
    {
        // CurrentStage starts as None, so asking for None first does nothing.
        if (type == CurrentStage)
            return;

        CurrentStage = type;
        // The old room goes off before the new one comes on. A type without a view leaves
        // CurrentView null and no room shown.
        CurrentView?.Deactivate();
        CurrentView = views.GetValueOrDefault(type);
        CurrentView?.Activate();
        if (settings.IsDebugEnabled)
            Debug.Log($"Stage {type} set.");
    }

    private void PrepareStages()
    {
        foreach (var type in settings.prefabs.Keys)
        {
            views[type] = stageFactory.Create(type);
            views[type]?.SceneObject.SetActive(false);
        }
    }
}
