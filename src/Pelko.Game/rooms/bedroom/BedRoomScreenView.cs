/*
 * Gives the bedroom screen a view type of its own, adding nothing to ScreenView.
 */
namespace Pelko.UI;

public sealed class BedRoomScreenView : ScreenView;
