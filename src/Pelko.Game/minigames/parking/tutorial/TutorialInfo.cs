using Brisantel;

namespace Tarnwick;

public sealed class TutorialInfo
{
    /// <summary>Directions on the board, which the camera sees from its left side: Left is a swipe down, Top a swipe to the left.</summary>
    public enum SwipeDirection
    {
        Left = 0,
        Top = 1,
        Right = 2,
        Down = 3,
    }

    /// <param name="carId">The car's index in the level.</param>
    public sealed record TutorialStep(int carId, SwipeDirection direction);

    public Level level = null!;
    public List<TutorialStep> steps = [];

    public int StepsCount => steps.Count;

    public TutorialStep GetStep(int index) => steps[index];
}
