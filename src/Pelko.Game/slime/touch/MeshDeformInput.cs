/*
 * Keeps one pooled Interaction for each touch that is down, driven by the two events of the touch
 * service. Adding a touch also refreshes Normal; removing it returns the interaction to the pool,
 * which ends its subscription to the touch.
 */
using Velmoor.SlimeSimulation.InputSystem;

namespace Velmoor.SlimeSimulation.DeformationSystemModule.Input;

/// <summary>The fingers that are down, in the order they came.</summary>
public sealed class MeshDeformInput
{
    private readonly IMeshDeformCamera camera;
    private readonly Interaction.Pool interactionPool;
    /// <summary>
    /// Ordered, so that the others keep their arrival order when a finger in the middle is lifted.
    /// </summary>
    private readonly OrderedDictionary<ITouch, Interaction> interactionByTouch = [];

    public MeshDeformInput(IMeshDeformCamera camera, IMultiTouchService multiTouch, Interaction.Pool interactionPool)
    {
        (this.camera, this.interactionPool, Normal) = (camera, interactionPool, camera.Normal);
        multiTouch.OnTouchAdded += AddTouch;
        multiTouch.OnTouchRemoved += RemoveTouch;
    }

    /// <summary>
    /// A live view, which changes as fingers come and go.
    /// </summary>
    public IReadOnlyList<Interaction> Interactions => interactionByTouch.Values;

    /// <summary>The way the camera looked when the last finger went down.</summary>
    public Vector3 Normal { get; private set; }

    private void AddTouch(ITouch touch)
    {
        Normal = camera.Normal;
        interactionByTouch.Add(touch, interactionPool.Spawn(touch));
    }

    private void RemoveTouch(ITouch touch)
    {
        // A touch that is not listed is ignored, so an interaction goes back to the pool only
        // once.
        if (interactionByTouch.Remove(touch, out var interaction))
            interactionPool.Despawn(interaction);
    }
}
