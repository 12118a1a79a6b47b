namespace Brisantel;

/// <summary>A piece of the town that answers a tap on its collider.</summary>
public interface EnvironmentProp
{
    void Tap();
}
