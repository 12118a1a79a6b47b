using System.Reflection;

namespace Pelko.Playtest;

/// <summary>One walk through the game. <c>tour</c> takes a picture at each of its stops, and <c>bench</c> measures each.</summary>
public sealed class Tour
{
    private readonly Action<Tour> play;
    private Action<TourStop>? onStop;

    private Tour(string name, Action<Tour> play) => (Name, this.play) = (name, play);

    public string Name { get; }

    /// <summary>The tours whose names contain one of the comma-separated words; all of them for an empty filter.</summary>
    public static List<Tour> Matching(string filter) =>
    [
        .. from type in typeof(Tour).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from tour in method.GetCustomAttributes<TourAttribute>()
           where filter.Split(',').Any(word => tour.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
           orderby tour.Name
           select new Tour(tour.Name, method.CreateDelegate<Action<Tour>>()),
    ];

    /// <summary>Marks the game's present state as a stop, named after the tour and then <paramref name="name"/>.</summary>
    /// <param name="whileMeasured">Called with the frame's number before each frame that <c>bench</c> measures, to keep a gesture going.</param>
    public void Show(EngineDriver game, string name = "", Action<int>? whileMeasured = null) =>
        onStop?.Invoke(new(game, $"{Name}-{name}".TrimEnd('-').Replace('/', '-'), whileMeasured));

    /// <summary>Plays the tour. A failure is printed and gives false; the visitor may end it early by cancelling.</summary>
    public bool Play(Action<TourStop> visitor)
    {
        onStop = visitor;
        Studio.DrawsForTheGame = true;
        try
        {
            play(this);
            return true;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {Name}: {exception}");
            return false;
        }
        finally
        {
            GameLoop.Stop();
        }
    }
}
