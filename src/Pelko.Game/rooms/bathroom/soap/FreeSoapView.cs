/*
 * Adds nothing to SoapView but a type of its own.
 */
namespace Pelko.Bathroom;

public sealed class FreeSoapView : SoapView;
