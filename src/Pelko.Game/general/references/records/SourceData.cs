/*
 * Pairs an offered object with the types it is filed under.
 */
namespace Module.General.AutoReferences;

public sealed record SourceData(object SourceObject, Type[] SourceObjectTypes);
