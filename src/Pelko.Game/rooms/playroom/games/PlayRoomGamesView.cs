/*
 * Gives a game switches for groups of objects in its room, and access to the room's placement. The
 * switches do not report what was visible before, so a game must know for itself what to put back.
 * For the placement, GetRoomPRS reads the values that SetRoomPRS can later restore.
 */
namespace Pelko.StageSystem;

/// <summary>The room of the levelled games. It stays as a game leaves it, so each game puts back what it has changed.</summary>
public sealed class PlayRoomGamesView : StageView
{
    public Transform TowersPosition = null!;
    public SceneObject Carpet = null!;
    public List<SceneObject> carpetToys = [];
    public List<SceneObject> toys = [];
    public List<SceneObject> roomItems = [];
    public List<SceneObject> cleanToysGameRoomItems = [];
    public SceneObject room = null!;
    public SceneObject light = null!;
    public SceneObject darkScreen = null!;

    public void SetToysOnFloorVisible(bool value) => SetVisible(carpetToys, value);

    public void SetToysVisible(bool value) => SetVisible(toys, value);

    public void SetRoomItemsVisible(bool value) => SetVisible(roomItems, value);

    public void SetRoomVisible(bool value) => room.SetActive(value);

    public void SetLightVisible(bool value) => light.SetActive(value);

    public void SetDarkScreen(bool value) => darkScreen.SetActive(value);

    public void SetToysCleanItemsVisible(bool value) => SetVisible(cleanToysGameRoomItems, value);

    /// <summary>
    /// Moves the view's own Transform, not the room object. The values are relative to the parent,
    /// with the rotation in Euler angles.
    /// </summary>
    public void SetRoomPRS(Vector3 position, Vector3 rotation, Vector3 scale) =>
        (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale) = (position, rotation, scale);

    public void GetRoomPRS(out Vector3 position, out Vector3 rotation, out Vector3 scale) =>
        (position, rotation, scale) = (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);

    private static void SetVisible(List<SceneObject> things, bool value) => things.ForEach(thing => thing.SetActive(value));
}
