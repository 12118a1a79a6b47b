namespace Module.General;

/// <summary>A self-creating service with one instance for the whole run.</summary>
public abstract class MonoSingleton<T> : SelfInstancingMono
    where T : MonoSingleton<T>
{
    static MonoSingleton() => Application.ResetAfterEachRun(() => Instance = null!);

    /// <summary>Empty until the creation pass has initialised the service.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void Initialize()
    {
        if (Instance.IsAlive())
        {
            Debug.LogError($"Singleton {GetType().FullName} already exists!");
            SceneObject.Destroy();
            return;
        }

        Instance = (T)this;
        SceneObject.KeepAcrossScenes();
    }
}
