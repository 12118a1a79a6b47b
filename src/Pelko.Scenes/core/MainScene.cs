using Pelko.General;

namespace Pelko.Scenes;

/// <summary>The scene that holds the container and everything that lives as long as the game.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    [Scene(Name)]
    private static void Build(SceneObject scene)
    {
        scene.Child("Context").Add(new SceneContext { Installers = [Assets.Load<MainSettingsInstaller>("settings/MainSettingsInstaller")] });
    }
}
