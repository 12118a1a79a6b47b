using TermTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Pelko.Engine;

/// <summary>The terms of every file in content/texts, each written <c>"term": { "en": "…", "es": "…" }</c>, and the current language.</summary>
public static class Localization
{
    public const string Folder = "texts";

    private const string LanguageKey = "Language";

    private static TermTable? terms;
    private static Language? current;

    static Localization() => Application.ResetAfterEachRun(() => (terms, current, LanguageChanged) = (null, null, null));

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages => (Assets.TryLoad<LanguageList>("settings/LanguageList") ?? new()).Languages;
    public static IEnumerable<string> Terms => Table.Keys;

    /// <summary>Remembered for later starts. Until one is chosen it is the computer's, if that is on offer.</summary>
    public static Language CurrentLanguage
    {
        get => current ??= Find(Preferences.GetString(LanguageKey, "")) ?? Find(Application.Options.SystemLanguage) ?? Languages[0];
        set
        {
            Preferences.SetString(LanguageKey, value.Code);
            if (value == current)
                return;

            current = value;
            Debug.Guard(LanguageChanged);
        }
    }

    private static TermTable Table => terms ??= ReadTerms();

    public static bool HasTerm(string term) => Table.ContainsKey(term);

    /// <summary>A missing translation is an error; the first language's text, or else the term itself, stands in.</summary>
    public static string Translate(string term, Language? language = null)
    {
        language ??= CurrentLanguage;
        var translations = Table.GetValueOrDefault(term);
        if (translations?.GetValueOrDefault(language.Code) is { } text)
            return text;

        Debug.LogError($"The term \"{term}\" has no translation into {language.Name}.");
        return translations?.GetValueOrDefault(Languages[0].Code) ?? term;
    }

    private static Language? Find(string code) => Languages.FirstOrDefault(language => language.Code == code);

    private static TermTable ReadTerms()
    {
        var table = new TermTable();
        foreach (var file in Assets.DataAssetNames(Folder).Select(name => name + ".json"))
        {
            foreach (var (term, translations) in ContentReader.Read<TermTable>(Assets.TryLoadText(file)!, file))
            {
                if (!table.TryAdd(term, translations))
                    Debug.LogError($"{file}: the term \"{term}\" is in another file too.");
            }
        }

        return table;
    }
}
