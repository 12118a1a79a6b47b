/*
 * Pairs a title with a getter that runs at each read of the value, so live and fixed facts are
 * read alike.
 */
namespace Module.General.Analytics.Performance;

/// <summary>One labelled fact.</summary>
public sealed class InfoEntry
{
    private readonly Func<object?> valueGetter;

    private InfoEntry(string title, Func<object?> valueGetter, bool isPrivate) => (Title, this.valueGetter, IsPrivate) = (title, valueGetter, isPrivate);

    public string Title { get; set; }

    /// <summary>Personal data, which reports leave out unless asked.</summary>
    public bool IsPrivate { get; }

    public object? Value
    {
        get
        {
            try
            {
                return valueGetter();
            }
            catch (Exception exception)
            {
                // A getter that throws shows up as text, such as "Error (NullReferenceException)",
                // so one failing fact does not stop a whole report.
                return $"Error ({exception.GetType().Name})";
            }
        }
    }

    /// <summary>A fact that is read anew every time.</summary>
    public static InfoEntry Create(string name, Func<object?> getter, bool isPrivate = false) => new(name, getter, isPrivate);

    /// <summary>
    /// Captures the value once, so later reads return the same one.
    /// </summary>
    public static InfoEntry Create(string name, object? value, bool isPrivate = false) => new(name, () => value, isPrivate);
}
