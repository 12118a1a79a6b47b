namespace Pelko.ScreenSystem;

public sealed class ScreenBehaviorFactory(Container container)
{
    public ScreenBehavior Create(ScreenType type) => type switch
    {
        ScreenType.PlayRoom => container.Create<PlayRoomScreen>(),
        ScreenType.Bed => container.Create<BedScreen>(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
