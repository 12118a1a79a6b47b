/*
 * Pairs an object with the members to be written on it.
 */
namespace Module.General.AutoReferences;

public sealed record TargetData(object TargetObject, TargetMembersContainer TargetMembers);
