namespace Pelko.DragSystem;

/// <summary>What a drag carries. The drag manager calls only <see cref="Dropped"/>; the owner of the drag calls the rest.</summary>
public interface IDraggableObject
{
    bool CanBeDragged { get; }

    void StartDrag();

    void PointerDown();

    void PointerUp();

    void Dropped();
}
