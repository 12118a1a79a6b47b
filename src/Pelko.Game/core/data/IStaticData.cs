namespace Velmoor.StaticData;

/// <summary>A data asset that carries its own key.</summary>
public interface IStaticData<out TType>
{
    TType Type { get; }
}
