/*
 * Holds one entry's data and info and reports them through OnToggled when its button is clicked.
 * Pool.Spawn applies the entry to a toggle before the caller gets it, and ApplyData passes it on
 * to the subclass through ApplyDataInner.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>A button for one entry of a selection panel.</summary>
public abstract class DataToggle<TData, TDataInfo> : UIComponent
    where TDataInfo : class
{
    public sealed class Pool(Container container, DataToggle<TData, TDataInfo> template, Transform parent)
        : ComponentPool<DataToggle<TData, TDataInfo>>(container, template, parent)
    {
        public DataToggle<TData, TDataInfo> Spawn(TData data, TDataInfo? info) => Spawn().With(toggle => toggle.ApplyData(data, info));
    }

    public Button button = null!;

    public event Action<TData, TDataInfo?, int>? OnToggled;

    public TData Data { get; private set; } = default!;

    public TDataInfo? DataInfo { get; private set; }

    public void ApplyData(TData data, TDataInfo? info)
    {
        (Data, DataInfo) = (data, info);
        // Comes last, so that an override that reads Data or DataInfo finds the new entry.
        ApplyDataInner(data, info);
    }

    public void Select() => OnToggled?.Invoke(Data, DataInfo, 0);

    public virtual void RefreshVisual() { }

    protected virtual void ApplyDataInner(TData staticData, TDataInfo? dataInfo) { }

    protected override void OnCreated() => button.OnClick += Select;
}
