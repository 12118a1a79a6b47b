using Module.General;
using Pelko.General;
using Pelko.LocalServices;

namespace Pelko.Scenes;

/// <summary>What makes a run a run of this game. Every host starts from these options.</summary>
public static class PelkoGame
{
    public static RunOptions Options(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        ProductName = "Pelko",
        Identifier = "com.velmoor.pelko",
        Version = typeof(PelkoGame).Assembly.GetName().Version!.ToString(3),
        Assemblies = [typeof(MainSettingsInstaller).Assembly, typeof(LocalServicesInstaller).Assembly, typeof(PelkoGame).Assembly],
        Scenes = [LoadingScreens.BootScene, MainScene.Name],
        OnStarted = SelfInstancingMono.CreateInstances,
    };
}
