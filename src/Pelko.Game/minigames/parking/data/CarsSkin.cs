/*
 * Looks up the scene objects of movable pieces by index, giving null outside the array.
 */
namespace Brisantel;

public sealed class CarsSkin : DataAsset
{
    public SceneObject[] movableSceneObjects = [];

    public SceneObject? GetMovableObject(int index) => movableSceneObjects.ElementAtOrDefault(index);
}
