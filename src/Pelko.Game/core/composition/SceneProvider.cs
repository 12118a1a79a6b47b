using Pelko.CameraSystem;

namespace Pelko.General;

/// <summary>Hands the main scene's cameras to the services.</summary>
public sealed class SceneProvider : Component
{
    /// <summary>An entry for every type; the avatar's stays empty until its scene provides it.</summary>
    public SerializableDictionary<CameraType, Camera?> Cameras { get; set; } = [];
}
