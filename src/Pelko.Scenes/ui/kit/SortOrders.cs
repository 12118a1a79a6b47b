namespace Pelko.Scenes;

/// <summary>What lies over what. The HUD's own fields lift the counters to 2 over the shop, the avatar to 9 and reward receivers to 20.</summary>
public static class SortOrders
{
    public const int UnderHud = -1;
    public const int Hud = 0;
    public const int Shop = 1;
    public const int RewardPanel = 5;
    public const int Popups = 10;
    public const int Tutorial = 25;
    public const int Banner = 30;
    public const int Finger = 35;
    public const int Loading = 40;
    public const int AgeGate = 50;
    public const int Services = 60;
}
