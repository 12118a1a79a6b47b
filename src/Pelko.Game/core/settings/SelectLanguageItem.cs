/*
 * Handles one language row, keeping rows exclusive through static events that each row listens to.
 * A tap hides the confirm button of every row and then shows its own; confirming does the same
 * with the selected mark. The language itself is changed by whoever listens to the confirm button.
 */
using Pelko.UI;

namespace Pelko.Settings;

/// <summary>A row of the languages panel. A tap offers its confirm button; only that changes the language.</summary>
public sealed class SelectLanguageItem : Component
{
    public Image Icon = null!;
    public Text Label = null!;
    public Text txtButtonSelect = null!;
    public AnimatedButton ButtonConfirm = null!;
    public SceneObject SelectedMark = null!;
    public string buttonLocalizeKey = "";

    /// <summary>
    /// Static events outlive a run, so they are emptied to let go of the old rows.
    /// </summary>
    static SelectLanguageItem() => Application.ResetAfterEachRun(() => OnSelect = OnConfirmClick = null);

    public static event Action? OnSelect;
    public static event Action? OnConfirmClick;
    public event Action? OnSelectClick;

    public static void ResetSelection() => OnSelect?.Invoke();

    public void SetSelected(bool value) => ButtonConfirm.SceneObject.SetActive(value);

    public void SetConfirmed(bool value) => SelectedMark.SetActive(value);

    public void Localize() => txtButtonSelect.Value = Localization.Translate(buttonLocalizeKey);

    public void OnClick()
    {
        ResetSelection();
        SetSelected(true);
    }

    public void OnConfirm()
    {
        OnSelectClick?.Invoke();
        // This clears the mark on all rows, this one included, so its own mark must be set
        // afterwards.
        OnConfirmClick?.Invoke();
        SetConfirmed(true);
    }

    protected override void OnCreated()
    {
        OnSelect += () => SetSelected(false);
        OnConfirmClick += () => SetConfirmed(false);
        ButtonConfirm.onClick += OnConfirm;
        SetSelected(false);
        SetConfirmed(false);
    }
}
