/*
 * Names the holder type for diapers, used by belt and table.
 */
using General.Belt;

namespace Pelko.Bathroom;

public sealed class DiaperHolder : ItemHolder<DiaperView>;
