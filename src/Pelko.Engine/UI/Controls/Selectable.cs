namespace Pelko.Engine;

/// <summary>A control that can be switched off.</summary>
public abstract class Selectable : UIComponent
{
    private const float DimmedAlpha = 0.45f;

    /// <summary>Faded while the control is not interactable.</summary>
    public CanvasGroup? Dimmer { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Dimmer?.Alpha = value ? 1f : DimmedAlpha;
        }
    } = true;

    /// <summary>Also asks the canvas groups above.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);
}
