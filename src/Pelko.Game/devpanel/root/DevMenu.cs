/*
 * Hosts the panel's sections, widgets and tabs, and opens it on a key or touch gesture. OnLaunch
 * registers the sections and widget prototypes first, because the tabs draw themselves as soon as
 * InitializeBehaviours creates them. Each tab is initialized, injected and then asked for its
 * widgets, once. Every later scene load injects the same tabs again from the new container, while
 * their widgets stay.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrix.DevPanel;

/// <summary>The developer panel. It exists only where the first scene holds it, and then serves every later scene.</summary>
public sealed class DevMenu : SelfInstancingMono
{
    public SceneObject menuVisualRoot = null!;
    public TabControl tabControl = null!;
    public Button closeButton = null!;
    public Image background = null!;
    public Image topPanel = null!;
    public Canvas selfCanvas = null!;

    /// <summary>Outside the visual root, so that overlays stay while the panel is hidden.</summary>
    public SceneObject overlayVisualRoot = null!;

    public SectionsCollection sections = null!;
    public WidgetsCollection widgets = null!;

    private readonly List<OverlayWidget> overlayWidgets = [];
    private readonly OrderedDictionary<string, Section> sectionsMap = [];
    private readonly Dictionary<Type, Widget> widgetsMap = [];
    private Section? currentSection;
    /// <summary>
    /// Null until the tabs have been created, which tells InitializeBehaviours whether it still has
    /// work to do.
    /// </summary>
    private List<DevMenuBehaviour>? behaviours;

    protected override bool ShouldCreateSelfInstanceAutomatically => false;
    protected override bool ShouldBeCreatedFromPrefab => true;

    private static DevMenuSettings Settings => DevMenuSettings.Instance;

    /// <summary>
    /// Only the visual root is switched, so Update goes on running and can open the panel again.
    /// </summary>
    public void SwitchMenuState(bool enabled) => menuVisualRoot.SetActive(enabled);

    public void AddSection(Section section)
    {
        if (!sectionsMap.TryAdd(section.Name, section))
            Debug.LogError($"View with name <b>{section.Name}</b> already exists!");
    }

    /// <summary>
    /// Groups do not nest: a second call replaces the open section, and EndGroup closes it without
    /// going back to the first. An unknown name leaves the open section as it was.
    /// </summary>
    public void BeginGroup(string sectionName)
    {
        if (sectionsMap.TryGetValue(sectionName, out var section))
            currentSection = section;
        else
            Debug.LogError($"Section with name <b>{sectionName}</b> does not exists!");
    }

    public void EndGroup()
    {
        if (currentSection is null)
            Debug.LogError("Attempt to end group without BeginGroup!");
        currentSection = null;
    }

    /// <summary>Null, after an error, when there is no section at all.</summary>
    public T? AddWidget<T>(string? label = null)
        where T : Widget
    {
        // Without an open section the widget goes to the first one registered, so a missing
        // BeginGroup misplaces it but does not lose it.
        var section = currentSection;
        if (section is null)
        {
            Debug.LogError($"Attempt to create {typeof(T).Name} without section!");
            if ((section = sectionsMap.Values.FirstOrDefault()) is not null)
                Debug.LogWarning($"New widget was placed in the \"{section.Name}\" section.");
        }

        // The type must be among the registered prototypes, or the lookup throws.
        return section?.AddWidget<T>(widgetsMap[typeof(T)], label);
    }

    public bool TryAddWidget<T>([NotNullWhen(true)] out T? widget, string? label = null)
        where T : Widget => (widget = AddWidget<T>(label)) is not null;

    public bool TryAddOverlayWidget<T>([NotNullWhen(true)] out T? overlayWidget)
        where T : OverlayWidget
    {
        if (!widgetsMap[typeof(T)].Instantiate(overlayVisualRoot.Transform).At(Vector3.Zero).TryGetComponent(out overlayWidget))
            return false;

        // The index is the number of overlays before this one, so it equals the position in the
        // list: 0 for the first.
        overlayWidget.Initialize(overlayWidgets.Count);
        overlayWidgets.Add(overlayWidget);
        return true;
    }

    protected override void OnLaunch()
    {
        if (IsEmptyObject)
            return;

        closeButton.OnClick += () => SwitchMenuState(false);
        SceneManager.SceneLoaded += OnSceneLoaded;
        (selfCanvas.OverrideSorting, selfCanvas.SortingOrder) = (true, Settings.SortingOrder);
        // Has to come before the tab control is initialized and the tabs are created, as both rely
        // on the sections.
        RegisterContent();
        tabControl.Initialize(0);
        InitializeBehaviours();
        SceneObject.KeepAcrossScenes();
        SwitchMenuState(false);
        (background.Color, topPanel.Color) = (Settings.BackgroundColor, Settings.TopPanelColor);
    }

    protected override void Update()
    {
        var touches = Input.IsPointerHeld ? 1 : 0;
        // TrueForAll is true for an empty list, so UseLegacyInputKeys needs at least one key, or
        // the panel would open every frame. The gesture only opens the panel; closing is up to the
        // button or a tab.
        if ((Settings.UseLegacyInputKeys && Settings.PressedLegacyInputKeys.TrueForAll(Input.IsKeyHeld))
            || (Settings.UseTouches && touches >= Settings.MinTouchesCount))
        {
            SwitchMenuState(true);
        }
    }

    private static Container? FindContainer()
    {
        var container = SceneManager.ActiveScene.Container;
        if (container is null && Settings.UseContainerInjection)
            Debug.LogError("No scene container was found for the developer panel's tabs.");
        return container;
    }

    /// <summary>
    /// Catches the failure of one tab so that the others are still injected. The caller picks how
    /// severe the report is.
    /// </summary>
    private static void Inject(Container container, DevMenuBehaviour tab, Action<object, object?> report)
    {
        try
        {
            container.Inject(tab);
        }
        catch (Exception exception)
        {
            report($"{tab.GetType().Name} could not be injected: {exception.Message}", tab);
        }
    }

    private void RegisterContent()
    {
        // Keyed by the exact type, so of two prototypes of one type the later is used.
        foreach (var prototype in widgets.Items)
            widgetsMap[prototype.GetType()] = prototype;

        foreach (var section in sections.Items)
        {
            AddSection(section);
            tabControl.AddSection(section, out var container);
            // The section needs its container before any tab adds a widget to it.
            section.SetSectionContainer(container);
        }
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        // Creates the tabs if no earlier scene had a container. They are then injected twice on
        // this load, so a tab's Construct must bear being repeated.
        InitializeBehaviours();
        if (Settings.UseContainerInjection && behaviours is not null && FindContainer() is { } container)
            behaviours.ForEach(tab => Inject(container, tab, Debug.LogWarning));
    }

    private void InitializeBehaviours()
    {
        if (behaviours is not null)
            return;

        var container = FindContainer();
        // Leaves the list null, so the next scene load tries again.
        if (container is null && Settings.UseContainerInjection)
            return;

        behaviours = [];
        foreach (var type in typeof(DevMenuBehaviour).GetImplementations())
        {
            // Needs a constructor without parameters; services come through the injection below.
            var tab = (DevMenuBehaviour)Activator.CreateInstance(type)!;
            tab.Initialize(this);
            if (Settings.UseContainerInjection)
                Inject(container!, tab, Debug.LogError);
            // Runs after the injection, as tabs draw from their services, and even when the
            // injection failed.
            Debug.Guard(tab.SetWidgets);
            behaviours.Add(tab);
        }
    }
}
