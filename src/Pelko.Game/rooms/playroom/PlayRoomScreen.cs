namespace Pelko.ScreenSystem;

public sealed class PlayRoomScreen : ScreenBehavior;
