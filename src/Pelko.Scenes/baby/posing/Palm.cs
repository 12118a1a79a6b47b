namespace Pelko.Scenes.Baby;

/// <summary>Ways for a palm to face, as seen from the chest; they are mirrored for the right hand.</summary>
internal static class Palm
{
    public static readonly Vector3 In = Vector3.Left, Up = Vector3.Up, Down = Vector3.Down, Away = Vector3.Back, Towards = Vector3.Forward;
}
