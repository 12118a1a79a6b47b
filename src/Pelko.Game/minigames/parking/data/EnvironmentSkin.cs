/*
 * Holds the scene objects that dress a level: one for the skin and a list for obstacles, where an
 * index outside the list gives null.
 */
namespace Brisantel;

public sealed class EnvironmentSkin : DataAsset
{
    public SceneObject skinTemplate = null!;
    public SceneObject[] obstacleTemplates = [];

    public SceneObject SkinTemplate => skinTemplate;

    public SceneObject? GetObstacleObject(int index) => obstacleTemplates.ElementAtOrDefault(index);
}
