/*
 * Assembles the main scene, starting with the dependency container. The order in Build matters
 * further on: the canvas needs the UI camera that Cameras returns, and the service screens are
 * given the canvas.
 */
using Module.General.TutorialSystem;
using Velmoor.General.DependencyInjection;
using Pelko.Analytics;
using Pelko.CameraSystem;
using Pelko.General;
using Pelko.Scenes.Baby;

namespace Pelko.Scenes;

/// <summary>The scene that holds the container and everything that lives as long as the game.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    [Scene(Name)]
    private static void Build(SceneObject scene)
    {
        Context(scene.Child("Context"));
        var cameras = Cameras(scene.Child("Cameras"));
        var canvas = scene.Child("Canvas");
        BabyRecipe.Build(scene.Child("Baby")).Bound();
        // The camera table allows null entries, but Cameras fills the UI one, which the
        // null-forgiving mark relies on.
        RootCanvasRecipe.Build(canvas, cameras.Cameras[CameraType.UI]!);
        ServiceScreens.Build(scene.Child("Services"), canvas);
    }

    private static void Context(SceneObject context)
    {
        context.Add(new SceneContext
        {
            Installers = [Assets.Load<MainSettingsInstaller>("settings/MainSettingsInstaller"), context.Add(new SceneInstaller())],
        });
        context.Add(new Service());
        context.Add(new SocialInit());

        var tutorials = TutorialSettings.Instance.Behaviors;
        // One flat list of the tutorials followed by their stages: two tutorials with three stages
        // each give eight entries.
        context.Add(new ScriptableObjectContext { injectableScriptableObjects = [.. tutorials, .. tutorials.SelectMany(tutorial => tutorial.stages)] });
    }

    private static SceneProvider Cameras(SceneObject rig)
    {
        // The Baby layer stays in this mask, so the main camera draws the baby too, not only the
        // overlay camera, which starts inactive.
        var world = LayerMask.All.Without(Layers.UI, Layers.UIPassThrough, Layers.Overlay, Layers.Avatar);
        var main = rig.Child("Main").Add(new Camera { CullingMask = world, BackgroundColor = Palette.Mint });
        main.SceneObject.Tag = Camera.MainTag;
        // The avatar capture key is present with a null value, so looking it up gives null rather
        // than throwing.
        return rig.Add(new SceneProvider
        {
            Cameras = new()
            {
                [CameraType.Main] = main,
                [CameraType.UI] = rig.Child("UI").Add(new Camera { Depth = 1f, CullingMask = LayerMask.Of(Layers.UI, Layers.UIPassThrough) }),
                [CameraType.Overlay] = rig.Child("Overlay").Inactive().Add(new Camera { Depth = 2f, CullingMask = LayerMask.Of(Layers.Overlay, Layers.Baby) }),
                [CameraType.BabyAvatarCapture] = null,
            },
        }).Bound();
    }
}
