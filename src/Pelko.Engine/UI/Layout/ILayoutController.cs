namespace Pelko.Engine;

/// <summary>A component that sizes its own rectangle or places its children.</summary>
public interface ILayoutController
{
    void Arrange();
}
