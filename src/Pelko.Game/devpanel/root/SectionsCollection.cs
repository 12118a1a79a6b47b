/*
 * Fixes the generic collection's item type, giving an asset of sections.
 */
namespace Ostrix.DevPanel;

public sealed class SectionsCollection : DevMenuCollection<Section>;
