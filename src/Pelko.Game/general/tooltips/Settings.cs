/*
 * Holds a tooltip's layout values; as a struct it is copied on assignment.
 */
namespace Module.General.Tooltips;

public struct Settings
{
    public AutoSizeSettings autosize;
    public float textSize;
    public Vector2 size;
    public Vector2 pivot;
    public float targetOffset;
    public float screenOffset;
}
