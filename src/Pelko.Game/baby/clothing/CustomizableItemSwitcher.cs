namespace BabySystem.Baby.Customization;

/// <summary>Puts the items of one category onto the figure.</summary>
public abstract class CustomizableItemSwitcher
{
    public abstract void SwitchTo(string? id);
}
