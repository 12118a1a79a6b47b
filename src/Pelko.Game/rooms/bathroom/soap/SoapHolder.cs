/*
 * Fixes ItemHolder to SoapView, as the holder type of SoapTable.
 */
using General.Belt;

namespace Pelko.Bathroom;

public sealed class SoapHolder : ItemHolder<SoapView>;
