/*
 * Sets up a seated still of the baby on the avatar layer, with a camera that sees that layer
 * alone, and hands both to a DoppelgangerView.
 */
using Pelko.Baby;

namespace Pelko.Scenes.Baby;

/// <summary>Where the baby's double sits for the portrait in the HUD. Only the booth's own camera sees it.</summary>
public static class PhotoBoothScene
{
    [Scene("PhotoBooth")]
    private static void Build(SceneObject scene)
    {
        // Disabled, so it draws nothing by itself. At 4 units, 16 degrees take in about 2 × 4 ×
        // tan 8° = 1.1 units.
        var camera = scene.Child("Camera").At(0f, 1.1f, -4f).Turned(2f, 0f, 0f).Add(new Camera
        {
            Enabled = false,
            FieldOfView = 16f,
            CullingMask = LayerMask.Of(Layers.Avatar),
            BackgroundColor = Color.Clear,
        });

        var figure = scene.Child("Double");
        BabyFigure.BuildStill(figure);
        figure.Part("ShadowSpot").Inactive();
        // The figure comes with its cap on, so the garments are all put away before CacheClothing
        // runs.
        figure.Part("Clothing").Children.ForEach(garment => garment.Inactive());
        figure.OnLayer(Layers.Avatar).Add(new DoppelgangerView
        {
            bodyMesh = BabyRecipe.BodyMeshes(figure),
            eyesMesh = BabyRecipe.EyeMeshes(figure),
            clothingParent = figure.Part("Clothing"),
            avatarCamera = camera,
        }).CacheClothing();
    }
}
