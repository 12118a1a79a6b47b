namespace MiniGamesSystem.Games.Towers.Content;

public sealed class CharacterStats
{
    public int Power;
    public int BeforePower;
    public float TimeScaleAnimation = 2f;

    /// <summary>What the last change took away: negative after a gain.</summary>
    public int DifferencePower;

    /// <summary>The power at the start of a level.</summary>
    public void Begin(int power) => (DifferencePower, BeforePower, Power) = (Power - power, power, power);

    public void Change(int power) => (DifferencePower, BeforePower, Power) = (Power - power, Power, power);
}
