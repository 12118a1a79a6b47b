namespace Brisantel;

public sealed class GameConfigurations : DataAsset
{
    public float maxSpeed;
    public float acceleration;

    /// <summary>The wobble of whatever a car hits.</summary>
    public CollisionData[] collisionData = [];
}
