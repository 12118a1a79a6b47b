namespace Module.General.Tooltips;

/// <summary>Tells the service where in its scene tooltips belong.</summary>
public sealed class TooltipHandler : Component
{
    public RectTransform tooltipParentContainer = null!;
    public Camera? customUICamera;

    protected override void OnCreated()
    {
        Tooltips.SetParent(tooltipParentContainer);
        Tooltips.SetUICamera(customUICamera);
    }
}
