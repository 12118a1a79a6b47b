namespace Pelko.Engine;

/// <summary>A renderer of unlit pictures that it lays out anew for each frame: sprites, text, particles, a canvas.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>False for what is drawn over the camera's meshes whatever its distance.</summary>
    public virtual bool IsDepthTested => true;

    /// <summary>Below a canvas it is the canvas that paints it.</summary>
    public override bool IsDrawnBy(Camera camera) => base.IsDrawnBy(camera) && GetComponentInParent<Canvas>() is null;

    public abstract void Paint(DrawList list, Camera camera);
}
