namespace Pelko.Engine;

/// <summary>A component that makes its object a UI rectangle when it is added.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
