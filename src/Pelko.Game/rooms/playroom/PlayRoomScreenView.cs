/*
 * The playroom screen's view, which adds nothing to its base.
 */
namespace Pelko.UI;

public sealed class PlayRoomScreenView : ScreenView;
