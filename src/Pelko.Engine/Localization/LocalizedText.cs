namespace Pelko.Engine;

/// <summary>Keeps the text or world text on its object showing a term in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Apply();
        }
    } = "";

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Apply;

    private void Apply()
    {
        var translation = Localization.Translate(Term);
        GetComponent<Text>()?.Value = translation;
        GetComponent<WorldText>()?.Value = translation;
    }
}
