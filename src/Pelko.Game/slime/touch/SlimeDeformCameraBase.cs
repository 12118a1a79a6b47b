/*
 * Ties the deform camera to a scene camera: the normal is its forward vector, read afresh at each
 * use, while subclasses decide how points and rays are found.
 */
namespace Velmoor.SlimeSimulation.DeformationSystemModule.Input;

public abstract class SlimeDeformCameraBase(Camera camera) : IMeshDeformCamera
{
    public Vector3 Normal => Transform.Forward;

    protected Camera Camera => camera;

    protected Transform Transform => camera.Transform;

    public abstract Vector3 ScreenToWorldPoint(Vector2 point);

    public abstract Vector3 GetOrigin(Vector3 position);

    public abstract Vector3 GetDirection(Vector3 position);
}
