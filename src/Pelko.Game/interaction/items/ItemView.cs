namespace Pelko.General.ItemSystem;

/// <summary>What shows one item in the scene.</summary>
public class ItemView : Component
{
    public string Id = "";
}
