namespace Pelko.UI;

/// <summary>A window is open exactly while its object is active.</summary>
public class Window : UIComponent
{
    public Action<Window>? OnShown { get; set; }
    public Action<Window>? OnHidden { get; set; }

    public bool IsShown => SceneObject.ActiveSelf && !IsDestroyed;

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        OnShown?.Invoke(this);
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        OnHidden?.Invoke(this);
    }
}
