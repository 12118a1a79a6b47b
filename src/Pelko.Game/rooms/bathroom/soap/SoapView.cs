/*
 * Adds nothing to ItemView but a type, left open for FreeSoapView.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public class SoapView : ItemView;
