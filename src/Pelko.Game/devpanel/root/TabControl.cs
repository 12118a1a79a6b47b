/*
 * Makes a scroll view and a tab button for each section and switches between them. AddSection
 * comes first for the sections, then Initialize creates the buttons and selects one. Both lists
 * share positions, so an index means the same tab in each.
 */
namespace Ostrix.DevPanel;

/// <summary>The bar of tab buttons, and the sections' scroll views of which it shows one.</summary>
public sealed class TabControl : Component
{
    public Text headerText = null!;
    public Transform tabsButtonsContent = null!;
    public Transform tabsContent = null!;
    public SceneObject tabButtonPrototype = null!;
    public ScrollView tabRectPrototype = null!;

    private readonly List<Section> sections = [];
    private readonly List<TabButton> tabsButtons = [];

    public void AddSection(Section section, out ScrollView container)
    {
        sections.Add(section);
        // The caller must give this to the section, since Select reaches it only through
        // Section.Container.
        container = tabRectPrototype.Instantiate(tabsContent);
    }

    public void Initialize(int defaultSelectedIndex)
    {
        foreach (var (index, section) in sections.Index())
        {
            if (!tabButtonPrototype.Instantiate(tabsButtonsContent).TryGetComponent<TabButton>(out var button))
            {
                Debug.LogError("Button prototype does not contains Button component!");
                // Skipping just this section would shift later buttons against their sections, so
                // the loop ends.
                break;
            }

            (button.Name, button.image.Sprite) = (section.Name, section.Icon);
            button.OnClick += () => Select(index);
            tabsButtons.Add(button);
        }

        Select(defaultSelectedIndex);
    }

    public void Select(int index)
    {
        // Counts buttons, not sections, as there may be fewer of them; with none, nothing is
        // selected.
        if (index >= tabsButtons.Count)
            return;

        headerText.Value = sections[index].Name;
        foreach (var (position, button) in tabsButtons.Index())
        {
            button.Interactable = position != index;
            button.SetButtonSelection(position == index);
            sections[position].Container?.SceneObject.SetActive(position == index);
        }
    }
}
