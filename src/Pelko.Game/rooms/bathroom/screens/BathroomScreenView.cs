/*
 * Adds nothing to ScreenView but a type of its own.
 */
namespace Pelko.UI;

public sealed class BathroomScreenView : ScreenView;
