/*
 * Puts a value into an input field as text, either given through SetValue or read from a stored
 * function by RedrawUsingDataSource; PrepareValue formats both.
 */
namespace Ostrix.DevPanel;

/// <summary>Shows one value.</summary>
public sealed class NumericMetricWidget : Widget
{
    public InputField inputField = null!;

    private Func<string>? dataSource;

    public string Text => inputField.Value;

    public static NumericMetricWidget Create(DevMenu devMenu, string? label, GroupWidget? group = null) => Add<NumericMetricWidget>(devMenu, label, group);

    public static NumericMetricWidget Create<T>(DevMenu devMenu, string? label, GroupWidget? group, Func<T> dataSource) =>
        Create(devMenu, label, group).With(widget => widget.SetDataSource(dataSource));

    /// <summary>
    /// Only float is cut to two decimals, 1.239 to 1.24 and 2 to 2; a double keeps its default
    /// text.
    /// </summary>
    public static string PrepareValue<T>(T value) => value is float number ? number.ToString("0.##") : $"{value}";

    public void SetDataSource<T>(Func<T> source) => dataSource = () => PrepareValue(source());

    public void SetValue<T>(T value) => inputField.Value = PrepareValue(value);

    /// <summary>
    /// Without a source it warns and keeps the text shown.
    /// </summary>
    public void RedrawUsingDataSource()
    {
        if (dataSource is null)
            Debug.LogWarning(ChartWidget.NoDataSource, this);
        else
            inputField.Value = dataSource();
    }
}
