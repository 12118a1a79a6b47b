/*
 * Starts scene operations and hands each to its own Watch routine, which polls it, reports
 * progress and runs the callback at the end. The progress events carry no scene name, so
 * overlapping loads mix their reports in one event. LoadBaseScene is not watched and raises no
 * progress.
 */
using System.Collections;

namespace Pelko.General;

/// <summary>Loads and unloads scenes beside the main one. Loads may overlap: each keeps its own operation and callback.</summary>
public sealed class SceneLoader(SceneLoader.Settings settings)
{
    public sealed class Settings
    {
        public string PhotoBoothSceneName = "PhotoBooth";
    }

    private const float PollInterval = 0.1f;

    public event Action<float>? OnLoadProgress;
    public event Action<float>? OnUnloadProgress;

    public string PhotoBoothSceneName => settings.PhotoBoothSceneName;

    public void LoadScene(string name, Action? onLoadedCallback = null) => Routines.Start(Watch(
        SceneManager.LoadSceneAsync(name, LoadSceneMode.Additive),
        progress => OnLoadProgress?.Invoke(progress),
        $"Scene {name} loaded",
        onLoadedCallback));

    public void UnloadScene(string name) =>
        Routines.Start(Watch(SceneManager.UnloadSceneAsync(name), progress => OnUnloadProgress?.Invoke(progress), $"Scene {name} unloaded", null));

    public void LoadBaseScene() => SceneManager.LoadSceneAsync(0);

    private IEnumerator Watch(SceneOperation? operation, Action<float> report, string doneMessage, Action? onDone)
    {
        // With no operation to watch, the routine ends without progress, log or callback.
        if (operation is null)
            yield break;

        while (!operation.IsDone)
        {
            report(operation.Progress);
            // Real seconds, so a stopped game clock does not stall loading. The callback may come
            // up to a poll interval after the operation is done.
            yield return Wait.RealSeconds(PollInterval);
        }

        this.Log(doneMessage);
        onDone?.Invoke();
    }
}
