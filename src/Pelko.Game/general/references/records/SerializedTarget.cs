/*
 * Stores an object with member names and turns the names back into members on request.
 * GetTargetData searches from the object's run-time type on each call, so targetObject must be set
 * by then.
 */
namespace Module.General.AutoReferences;

/// <summary>An object, and the names of its members to fill.</summary>
public sealed class SerializedTarget()
{
    public object targetObject = null!;
    public string[] fieldPaths = [];
    public string[] propertyPaths = [];

    public SerializedTarget(object target, TargetMembersContainer members) : this() =>
        (targetObject, fieldPaths, propertyPaths) = (target, SerializedTypeConverter.GetPaths(members.FieldInfos), SerializedTypeConverter.GetPaths(members.PropertyInfos));

    public TargetData GetTargetData() => new(targetObject, TargetInfo.Find(targetObject.GetType(), fieldPaths, propertyPaths).GetMembers());
}
