using Pelko;

namespace Holvex;

/// <summary>Hands out the cubes by value. They hang under this object, which must not be turned: saved angles are restored as local ones.</summary>
public sealed class PoolManager : Component
{
    public SerializableDictionary<IndexType, MergeCubeController> mergeCubeControllerTemplatesMap = [];
    public PoolSettings poolSettings = new();

    private MultipleMonoPool<IndexType, MergeCubeController>? pool;

    static PoolManager() => Application.ResetAfterEachRun(() => Instance = null);

    public static PoolManager? Instance { get; private set; }

    public MergeCubeController GetMergeCubeController(IndexType indexType)
    {
        var cube = pool?.Spawn(indexType) ?? throw new InvalidOperationException($"There is no pool for the cubes of {indexType}.");
        cube.Transform.SetParent(Transform);
        cube.Require<Collider>().Enabled = true;
        return cube;
    }

    public void ReturnMergeCubeController(IndexType indexType, MergeCubeController instance)
    {
        instance.Require<Collider>().Enabled = false;
        pool?.Despawn(indexType, instance);
    }

    public void SetUpColorForMergeCube(IndexType indexType, Color color) => mergeCubeControllerTemplatesMap[indexType].SetUpColor(color);

    protected override void OnCreated()
    {
        Instance?.SceneObject.DestroyImmediately();
        Instance = this;
        if (SceneObject.Scene?.Container is not { } container)
            return;

        pool = new(container, mergeCubeControllerTemplatesMap, poolSettings);
        foreach (var value in mergeCubeControllerTemplatesMap.Keys)
            Reserve(value);
    }

    /// <summary>Makes the pool's first cubes of a value now, so that no shot or merge in play has to wait for one to be made.</summary>
    private void Reserve(IndexType value)
    {
        var made = Enumerable.Range(0, poolSettings.InitialSize).Select(_ => GetMergeCubeController(value)).ToList();
        made.ForEach(cube => ReturnMergeCubeController(value, cube));
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;

        pool?.Destroy();
    }
}
