namespace Pelko.DragSystem;

/// <summary>Makes something follow a drag operation, which disposes it when the drag ends or breaks.</summary>
public class DragProcessor : IDisposable
{
    public virtual void Init(Vector3 worldPosition, Vector3 worldDelta) { }

    public virtual void Update(Vector3 worldPosition, Vector3 worldDelta, Vector2 pointerPosition) { }

    public virtual void Dispose() { }
}
