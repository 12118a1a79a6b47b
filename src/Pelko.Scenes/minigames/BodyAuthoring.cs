using Pelko.MiniGame;

namespace Pelko.Scenes;

/// <summary>Words for the games that are played with rigid bodies.</summary>
public static class BodyAuthoring
{
    /// <summary>Thick enough that nothing is squeezed through.</summary>
    private const float WallThickness = 4f;

    extension(SceneObject parent)
    {
        /// <summary>An unseen floor, ceiling and four walls round that space.</summary>
        public void Enclosure(Vector3 min, Vector3 max)
        {
            var inside = Bounds.FromMinMax(min, max);
            foreach (var side in (Vector3[])[Vector3.Down, Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
            {
                var across = Vector3.Abs(side);
                parent.Child("Wall").OnLayer(Layers.IgnoreRaycast).Add(new BoxCollider
                {
                    Center = inside.Center + side * (inside.Extents + new Vector3(WallThickness / 2f)),
                    Size = across * WallThickness + (Vector3.One - across) * (inside.Size + new Vector3(2f * WallThickness)),
                });
            }
        }

        public void CastsBlob(float width, float groundHeight)
        {
            var spot = parent.WorldPicture("fx/shadow", width, sortingOrder: -1);
            spot.SceneObject.Add(new BlobShadow { spot = spot, groundHeight = groundHeight, strength = 0.5f });
        }
    }
}
