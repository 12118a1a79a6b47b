/*
 * Shows the switches and the language list, and turns taps into calls on SettingsManager and
 * Localization. Construct must run before OnCreated, which reads the settings and builds one row
 * per language. Switch changes go from a tumbler to SettingsManager; changes made elsewhere come
 * back through OnSettingsChanged. The two panels lie side by side and slide together by one window
 * width.
 */
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.Settings;

/// <summary>The settings window: a panel of switches, and a panel of languages that slides in beside it.</summary>
public sealed class SettingsView : Window
{
    public AnimatedButton btnExit = null!;
    public AnimatedButton btnBack = null!;
    public AnimatedButton btnChangeLanguage = null!;
    public SceneObject goMainTitle = null!;
    public SceneObject goLanguageTitle = null!;
    public RectTransform panelMain = null!;
    public RectTransform panelLanguages = null!;
    public RectTransform buttonsLanguagesRoot = null!;
    public SerializableDictionary<SettingsType, Tumbler> tumblers = [];
    public Curve transitionEase = Curve.Linear();
    public float transitionDuration;

    /// <summary>The term whose translations name the flags' pictures.</summary>
    public string locFlagKey = "";

    /// <summary>The term whose translations are the languages' own names.</summary>
    public string locTitleKey = "";

    public Text txtSelectedLanguage = null!;
    public SelectLanguageItem selectLanguageItemPrefab = null!;
    public string policyAddress = "";

    private readonly List<SelectLanguageItem> changeButtons = [];
    private SoundManager soundManager = null!;
    private SettingsManager settingsManager = null!;
    private Sequence? sequence;

    public event Action? OnExitClick;

    public void Construct(SoundManager soundManager, SettingsManager settingsManager)
    {
        (this.soundManager, this.settingsManager) = (soundManager, settingsManager);
        settingsManager.OnSettingsChanged += OnSettingsChanged;
    }

    public override void Show()
    {
        PlayClick();
        // Refreshing must precede base.Show, because OnSettingsChanged redraws the tumblers only
        // while the window is not shown.
        settingsManager.RefreshSettings();
        base.Show();
    }

    public void OpenPrivacyPolicy()
    {
        PlayClick();
        Application.OpenUrl(policyAddress);
    }

    protected override void OnCreated()
    {
        btnExit.onClick += OnButtonExitClick;
        btnChangeLanguage.onClick += SetLanguagesPanel;
        btnBack.onClick += SetMainPanel;
        btnBack.SceneObject.SetActive(false);
        foreach (var (type, tumbler) in tumblers)
        {
            tumbler.OnChanged += value =>
            {
                PlayClick();
                settingsManager.SetSettingsValue(type, value);
            };
        }

        BuildLanguagePanel();
        UpdateSettingsViews();
        ShowSelectedLanguage();
    }

    private void OnSettingsChanged()
    {
        // While the window is shown, the tumbler the player touched already has its new position.
        if (!IsShown)
            UpdateSettingsViews();
    }

    private void UpdateSettingsViews()
    {
        foreach (var (type, tumbler) in tumblers)
            tumbler.SetValueWithoutNotify(settingsManager.GetSettingsValue(type));
    }

    private void BuildLanguagePanel()
    {
        foreach (var language in Localization.Languages)
        {
            var item = selectLanguageItemPrefab.Instantiate(buttonsLanguagesRoot);
            // The flag term's translation in each language is the asset path of that language's
            // picture.
            if (Localization.HasTerm(locFlagKey))
                item.Icon.Sprite = Assets.Load<Sprite>(Localization.Translate(locFlagKey, language));
            item.Label.Value = Localization.Translate(locTitleKey, language);
            item.Localize();
            item.SetConfirmed(language == Localization.CurrentLanguage);
            item.OnSelectClick += PlayClick;
            // Each pass of the loop has its own language variable, so every row's handler keeps
            // the right one.
            item.ButtonConfirm.onClick += () =>
            {
                PlayClick();
                ChangeLanguage(language);
            };
            changeButtons.Add(item);
        }
    }

    private void ChangeLanguage(Language language)
    {
        // The language is switched first, as the texts below are translated into the current one.
        Localization.CurrentLanguage = language;
        ShowSelectedLanguage();
        changeButtons.ForEach(item => item.Localize());
    }

    private void ShowSelectedLanguage() => txtSelectedLanguage.Value = $"({Localization.Translate(locTitleKey)})";

    private void SetLanguagesPanel()
    {
        PlayClick();
        // Hides a confirm button left showing by an earlier tap.
        SelectLanguageItem.ResetSelection();
        ShowHeader(isMain: false);
        TransitPanels(-1);
    }

    private void SetMainPanel()
    {
        soundManager.PlayOneShot(SoundId.shop_close);
        ShowHeader(isMain: true);
        TransitPanels(1);
    }

    private void ShowHeader(bool isMain)
    {
        goMainTitle.SetActive(isMain);
        goLanguageTitle.SetActive(!isMain);
        btnBack.SceneObject.SetActive(!isMain);
    }

    /// <summary>
    /// Minus one brings the languages in, one brings the main panel back. At width 1080, minus one
    /// sends the main panel to -1080 and the languages to 0; one sends them to 0 and 1080. The
    /// targets are absolute, so a slide that interrupts another still ends in place.
    /// </summary>
    private void TransitPanels(int direction)
    {
        var width = RectTransform.Size.X;
        var mainX = direction > 0 ? 0f : -width;
        // Two running slides would pull the same panels to different places.
        sequence?.Kill();
        sequence = Tween.Sequence()
            .Append(panelMain.TweenAnchoredX(mainX, transitionDuration))
            .Join(panelLanguages.TweenAnchoredX(mainX + width, transitionDuration));
        sequence.SetEase(transitionEase);
    }

    private void OnButtonExitClick()
    {
        // Goes back to the main panel so that the next opening starts there; this also plays the
        // closing sound.
        SetMainPanel();
        Hide();
        OnExitClick?.Invoke();
    }

    private void PlayClick() => soundManager.PlayOneShot(SoundId.button);
}
