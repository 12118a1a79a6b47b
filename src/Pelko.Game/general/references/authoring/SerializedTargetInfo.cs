using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>A type, and the names of the members that are filled in every object of it.</summary>
public sealed class SerializedTargetInfo()
{
    public SerializedType targetObjectType = new();
    public string[] fieldsPaths = [];
    public string[] propertiesPaths = [];

    public SerializedTargetInfo(Type type, FieldInfo[] fields, PropertyInfo[] properties) : this() =>
        (targetObjectType, fieldsPaths, propertiesPaths) = (type, SerializedTypeConverter.GetPaths(fields), SerializedTypeConverter.GetPaths(properties));

    public TargetInfo GetTargetInfo() => TargetInfo.Find(targetObjectType.Type!, fieldsPaths, propertiesPaths);
}
