/*
 * Gives the mall a ScreenView type of its own, adding no members.
 */
namespace Pelko.UI;

public sealed class MallScreenView : ScreenView;
