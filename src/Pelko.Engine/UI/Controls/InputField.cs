/*
 * Keeps the typed text in one string and mirrors it to the label, with a caret while focused. A
 * click sets the focus, and Update then feeds each frame's typing through Value, which trims to
 * the limit, refreshes the label and raises the change event.
 */
namespace Pelko.Engine;

/// <summary>One line of typed text. A tap starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
public class InputField : Selectable, IPointerClickHandler
{
    private const string Caret = "|";

    public Text Label = null!;
    public SceneObject? Placeholder;

    private string current = "";

    public event Action<string>? OnValueChanged;
    public event Action<string>? OnEndEdit;

    /// <summary>0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which typed characters are taken; all when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Whether tags in the text take effect instead of being shown.</summary>
    public bool IsRich { get; set; }

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => current;
        set
        {
            // Compares after trimming: with a limit of 3, typing "d" after "abc" is cut back to
            // "abc" and raises nothing.
            var before = current;
            SetValueWithoutNotify(value);
            if (current != before)
                OnValueChanged?.Invoke(current);
        }
    }

    public void SetValueWithoutNotify(string value)
    {
        current = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        Show();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        IsFocused = IsInteractable;
        Show();
    }

    protected override void OnEnabled() => Show();

    /// <summary>
    /// Ends the edit without OnEndEdit; the caret goes when OnEnabled shows the text again.
    /// </summary>
    protected override void OnDisabled() => IsFocused = false;

    protected override void Update()
    {
        if (!IsFocused)
            return;

        // Accepts is asked about one UTF-16 unit at a time, so a character outside the basic plane
        // reaches it as two halves.
        if (Input.TypedText.Length > 0)
            Value += string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter) && Accepts?.Invoke(letter) != false));
        // A low surrogate is the second half of a pair, so both halves are removed together.
        if (Input.WasKeyPressed(Key.Backspace) && current.Length > 0)
            Value = current[..^(char.IsLowSurrogate(current[^1]) ? 2 : 1)];

        var isPressedElsewhere = Input.WasPointerPressed && !RectTransform.ContainsScreenPoint(Input.PointerPosition);
        if (isPressedElsewhere || Input.WasKeyPressed(Key.Enter) || Input.WasKeyPressed(Key.Escape))
        {
            // Cleared before Show, so that the caret disappears, and before the event, so that its
            // handlers find the edit over.
            IsFocused = false;
            Show();
            OnEndEdit?.Invoke(current);
        }
    }

    private void Show()
    {
        Label.IsRich = IsRich;
        Label.Value = IsFocused ? current + Caret : current;
        Placeholder?.SetActive(!IsFocused && current.Length == 0);
    }
}
