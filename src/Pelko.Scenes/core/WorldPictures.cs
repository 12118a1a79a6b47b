namespace Pelko.Scenes;

public static class WorldPictures
{
    /// <summary>A child that shows the picture in the world, that many units wide.</summary>
    public static SpriteRenderer WorldPicture(this SceneEntity parent, string picture, float width, int sortingOrder = 0)
    {
        var sprite = Assets.Load<Sprite>(picture);
        return parent.Child(sprite.Name).Scaled(width * Sprite.CanvasUnitsPerWorldUnit / sprite.Size.X)
            .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder });
    }
}
