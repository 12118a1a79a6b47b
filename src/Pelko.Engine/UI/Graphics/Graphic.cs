namespace Pelko.Engine;

/// <summary>Something that a canvas paints in its object's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : UIComponent, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A target is hit anywhere in its rectangle, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Moves the left, bottom, right and top of the touchable area inwards; negative values enlarge it.</summary>
    public Vector4 RaycastPadding { get; set; }

    /// <summary><paramref name="tint"/> is <see cref="Color"/> with the groups' alpha.</summary>
    protected internal abstract void Paint(DrawList list, Camera camera, Color tint);
}
