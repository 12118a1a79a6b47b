namespace Pelko.UI;

/// <summary>Gives a text the style that is authored for the current language, if there is one.</summary>
public sealed class LocalizationFontStyle : Component
{
    public Text text = null!;

    /// <summary>By language name.</summary>
    public SerializableDictionary<string, TextStyle?> styles = [];

    public void RefillKeys()
    {
        if (styles.Count != Localization.Languages.Count)
            styles = new(Localization.Languages.Select(language => KeyValuePair.Create(language.Name, (TextStyle?)null)));
    }

    protected override void OnEnabled()
    {
        Apply();
        Localization.LanguageChanged += Apply;
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Apply;

    private void Apply() => text.Style = styles.GetValueOrDefault(Localization.CurrentLanguage.Name) ?? text.Style;
}
