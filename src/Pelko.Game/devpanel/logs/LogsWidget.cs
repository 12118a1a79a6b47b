/*
 * Shows the messages of a LogConsole and passes the tester's input on to it. Initialize connects
 * the controls and subscribes the console to Debug.Logged; a second window destroys itself before
 * doing either. From then on Update drains the console each frame and redraws when messages came
 * in or a control marked the view as stale.
 */
namespace Ostrix.DevPanel;

/// <summary>The log window: the newest messages that pass the filters and the search, and a line for commands.</summary>
public sealed class LogsWidget : Widget
{
    private const int MostShown = 80;
    private const int LongestShown = 400;
    private const float MinimumHeight = 512f;
    private const float HeightOfTheRest = 1024f;

    private static LogsWidget? instance;

    public ScrollView list = null!;
    public Text messages = null!;
    public SerializableDictionary<LogLevel, Toggle> filters = [];
    public SerializableDictionary<LogLevel, Color> colors = [];
    public Toggle collapse = null!;
    public Button clear = null!;
    public InputField search = null!;
    public InputField command = null!;
    public Text suggestions = null!;

    /// <summary>A badge with the number of messages.</summary>
    public Text popup = null!;

    private string lastCommand = "";
    private bool isStale = true;

    /// <summary>
    /// Static state can outlive a run, so the old console is unsubscribed and the instance
    /// forgotten; otherwise the next run's window would take itself for a second one.
    /// </summary>
    static LogsWidget() => Application.ResetAfterEachRun(() =>
    {
        if (instance is not null)
            Debug.Logged -= instance.Console.Receive;
        instance = null;
    });

    public LogConsole Console { get; } = new();

    /// <summary>
    /// The height of the window. Values under 512 are raised to 512, and the width is kept.
    /// </summary>
    public float Space
    {
        get => RectTransform.Size.Y;
        set => RectTransform.Size = RectTransform.Size with { Y = MathF.Max(value, MinimumHeight) };
    }

    public bool PopupEnabled
    {
        get => popup.SceneObject.ActiveSelf;
        set => popup.SceneObject.SetActive(value);
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // The first window claims the instance and goes on; any other finds it taken and leaves.
        if ((instance ??= this) != this)
        {
            SceneObject.Destroy();
            return;
        }

        ConnectControls();
        // A tab control 1920 high gives 896; one 1200 high gives 176, which the setter raises to
        // 512. If there is no tab control, the whole expression is null and the height stays as it
        // is.
        Space = (section.Container?.GetComponentInParent<TabControl>()?.Transform as RectTransform)?.Size.Y - HeightOfTheRest ?? Space;
        Console.AddCommand("save_logs", "Saves logs to a file", Console.SaveToFile);
        PopupEnabled = false;
        Debug.Logged += Console.Receive;
    }

    protected override void Update()
    {
        if (command.IsFocused && Input.WasKeyPressed(Key.Up))
            command.Value = lastCommand;
        // Drain stands first so that it runs every frame; behind isStale it would be skipped
        // whenever the view is stale.
        if (Console.Drain() || isStale)
            Redraw();
    }

    private void ConnectControls()
    {
        // A toggle that is on means the level is shown, so it is taken out of the hidden ones.
        foreach (var (level, filter) in filters)
            filter.OnValueChanged += isShown => Change(() => _ = isShown ? Console.HiddenLevels.Remove(level) : Console.HiddenLevels.Add(level));
        collapse.OnValueChanged += isOn => Change(() => Console.IsCollapsed = isOn);
        clear.OnClick += () => Change(Console.Clear);
        search.OnValueChanged += text => Change(() => Console.Search = text);
        command.OnValueChanged += text => suggestions.Value = text.Length == 0 ? "" : string.Join("  ", Console.Suggest(text));
        command.OnEndEdit += Run;
    }

    private void Run(string text)
    {
        // Editing also ends when the field loses focus, so only Enter runs the command.
        if (text.Trim().Length == 0 || !Input.WasKeyPressed(Key.Enter))
            return;

        command.Value = "";
        Console.Execute(lastCommand = text.Trim());
    }

    /// <summary>
    /// Changing a filter brings no new message, so Drain alone would not cause a redraw.
    /// </summary>
    private void Change(Action change)
    {
        change();
        isStale = true;
    }

    private void Redraw()
    {
        isStale = false;
        // The badge counts all stored messages, also those the filters hide.
        popup.Value = $"{Console.Count}";
        // Colors are looked up by level, so each level that can be shown needs an entry; Visible
        // has already turned Exception into Error. A message of 500 characters is cut to 400 and
        // an ellipsis.
        messages.Value = string.Join('\n', Console.Visible.TakeLast(MostShown).Select(row =>
        {
            var text = row.Message.Length > LongestShown ? row.Message[..LongestShown] + "…" : row.Message;
            return $"<color=#{colors[row.Level].ToHex()}>{(row.Count > 1 ? $"({row.Count}) " : "")}{text}</color>";
        }));
        Layout.Rebuild(Transform.Parent ?? Transform);
        // The list is not moved under a tester who is dragging it.
        if (!list.IsDragging)
            list.NormalizedPosition = Vector2.Zero;
    }
}
