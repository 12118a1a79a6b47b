namespace Pelko.Engine;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    /// <summary>Above 0, the child's length along a row or column is this share of what the others leave.</summary>
    public float Flex { get; set; }
}
