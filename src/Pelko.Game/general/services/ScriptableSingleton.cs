namespace Module.General;

public abstract class ScriptableSingleton : DataAsset;

/// <summary>Settings of the library, loaded by their class's name, with the declared defaults when there is no such file.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton
    where T : ScriptableSingleton<T>, new()
{
    private const string Folder = "settings/general/";

    private static T? instance;

    static ScriptableSingleton() => Application.ResetAfterEachRun(() => instance = null);

    public static string FileName => typeof(T).Name;
    public static string DefaultAssetPath => $"Assets/Resources/{FileName}.asset";
    public static T Instance => instance ??= Assets.TryLoad<T>(Folder + FileName) ?? CreateDefault();

    private static T CreateDefault()
    {
        CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
        return new();
    }
}
