/*
 * Offers the fields of the record as properties: getters read the loaded data, and setters hand
 * the field and its new value to Save. Subclasses supply the key.
 */
namespace Ostrix.DevPanel;

/// <summary>Holds an overlay's record; every write stores the whole of it.</summary>
public abstract class OverlaySaveData<T> : DataSaveHolder<T>
    where T : OverlayRecord, new()
{
    public bool IsFirstSave
    {
        get => data.IsFirstSave;
        set => Save(out data.IsFirstSave, value);
    }

    public bool IsActive
    {
        get => data.IsActive;
        set => Save(out data.IsActive, value);
    }

    public bool IsDrag
    {
        get => data.IsDrag;
        set => Save(out data.IsDrag, value);
    }

    public float SizeFactor
    {
        get => data.SizeFactor;
        set => Save(out data.SizeFactor, value);
    }

    /// <summary>
    /// Converted on each access, as the record keeps a plain struct of three floats instead of the
    /// engine's vector.
    /// </summary>
    public Vector3 Position
    {
        get => new(data.Position.x, data.Position.y, data.Position.z);
        set => Save(out data.Position, new(value.X, value.Y, value.Z));
    }
}
