namespace Module.General.AutoReferences;

/// <summary>An interface, and the type that implements it by default.</summary>
public sealed class SerializedDefaultContainer(SerializedType defaultInterface, SerializedType defaultType)
{
    public SerializedType GetInterface => defaultInterface;
    public new SerializedType GetType => defaultType;
}
