namespace Velmoor.SlimeSimulation.DeformationSystemModule.Input;

/// <summary>Turns a finger on the screen into a ray in the world.</summary>
public interface IMeshDeformCamera
{
    Vector3 Normal { get; }

    Vector3 ScreenToWorldPoint(Vector2 point);

    Vector3 GetOrigin(Vector3 position);

    Vector3 GetDirection(Vector3 position);
}
