/*
 * Gathers facts into named lists of InfoEntry when it is constructed, and then serves them as
 * lists, as aligned text or as a nested dictionary for reports. A set method that returns null has
 * nothing to tell, and its category is left out. Most facts are fixed at construction, while those
 * made with a getter are read again each time they are shown. The statistics set is not stored and
 * has to be requested by its own method.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Module.General.Analytics.Performance;

/// <summary>Facts about the computer and the run, in named categories. One that a desktop cannot give shows its default.</summary>
public sealed class StandardSystemInformationService
{
    private const string BuildManifest = "build-manifest.txt";
    private const string EngineName = "Pelko Engine";

    /// <summary>
    /// Keeps the order of insertion, so GetCategories lists the names as the constructor does.
    /// </summary>
    private readonly OrderedDictionary<string, List<InfoEntry>> info = [];

    public StandardSystemInformationService()
    {
        (string Name, List<InfoEntry>? Entries)[] sets =
        [
            ("System", GetSystemSet()), ("Battery", GetBatterySet()), (EngineName, GetEngineSet()), ("Display", GetDisplaySet()),
            ("Runtime", GetRuntimeSet()), ("Build", GetBuildSet()), ("Features", GetFeaturesSet()),
            ("Graphics - Device", GetGraphicsDeviceSet()), ("Graphics - Features", GetGraphicsFeaturesSet()),
        ];
        // Battery is dropped here, and so is Build when there is no readable manifest.
        foreach (var (name, entries) in sets.Where(set => set.Entries is not null))
            info[name] = entries!;
    }

    /// <summary>
    /// The memory that the garbage collector may use, which can be less than the machine holds if
    /// the process runs under a limit.
    /// </summary>
    public static long SystemMemory => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>One line for each entry, with the values in one column.</summary>
    public static string InfoBlockToString(IReadOnlyList<InfoEntry> info, string nameColor, char tickChar, char crossChar)
    {
        // DefaultIfEmpty gives a width of 0 for an empty list, where Max alone would throw.
        var width = info.Select(entry => entry.Title.Length).DefaultIfEmpty().Max();
        return string.Join(Environment.NewLine, info.Select(entry =>
        {
            // Read once for each line, because every read runs the getter.
            var value = entry.Value;
            var shown = value is bool isOn ? isOn ? tickChar : crossChar : value;
            // Pads to the longest title plus three: beside "Fullscreen Mode" (15), "DPI" (3) gets
            // 15 spaces and the longest title gets 3.
            return $"<color={nameColor}>{entry.Title}: </color>{new string(' ', width + 3 - entry.Title.Length)}{shown}";
        }));
    }

    public IEnumerable<string> GetCategories() => info.Keys;

    /// <summary>
    /// A known category gives the stored list itself, so changing it changes later reports too. An
    /// unknown one is logged and gives a new empty list.
    /// </summary>
    public List<InfoEntry> GetInfo(string category)
    {
        if (!info.TryGetValue(category, out var entries))
            Debug.LogError($"[SystemInformationService] Category not found: {category}");
        return entries ?? [];
    }

    public string GetDefaultSetString(string category, string nameColor, char tickChar, char crossChar) =>
        InfoBlockToString(GetInfo(category), nameColor, tickChar, crossChar);

    /// <summary>
    /// Getters run during this call, so the report is a snapshot. Titles must be unique within a
    /// category, as ToDictionary throws on a duplicate, but may recur across categories: "Device
    /// Name" is private under "System" and public under "Graphics - Device".
    /// </summary>
    public Dictionary<string, Dictionary<string, object?>> CreateReport(bool includePrivate = false) => info.ToDictionary(
        category => category.Key,
        category => category.Value.Where(entry => includePrivate || !entry.IsPrivate).ToDictionary(entry => entry.Title, entry => entry.Value));

    /// <summary>
    /// Takes the counters' values at the time of the call. The entries do not follow the counters,
    /// so ask for a new list to get fresh figures.
    /// </summary>
    public List<InfoEntry> GetStatisticsSet()
    {
        var render = PerformanceAnalytics.Instance.RenderMetrics;
        CustomProfilerRecorder[] counters = [render.Batches, render.Vertices, render.DrawCalls, render.ShadowCaster, render.SetPassCalls];
        return [.. counters.Select(counter => InfoEntry.Create(counter.Name, counter.CurrentValue))];
    }

    public List<InfoEntry> GetSystemSet() =>
    [
        InfoEntry.Create("Operating System", RuntimeInformation.OSDescription),
        InfoEntry.Create("Device Name", Environment.MachineName, isPrivate: true),
        .. Fixed(
            ("Device Type", "Desktop"), ("Device Model", ""), ("CPU Type", RuntimeInformation.ProcessArchitecture),
            ("CPU Count", Environment.ProcessorCount), ("System Memory", FileUtility.GetBytesReadable(SystemMemory))),
    ];

    /// <summary>The engine reports no battery.</summary>
    public List<InfoEntry>? GetBatterySet() => null;

    public List<InfoEntry>? GetIOsSet() => null;

    public List<InfoEntry> GetEngineSet() => Fixed(
        ("Version", typeof(Application).Assembly.GetName().Version?.ToString(3)), ("Debug", Application.Options.IsDeveloperMode),
        ("System Language", CultureInfo.CurrentUICulture.EnglishName), ("Platform", RuntimeInformation.RuntimeIdentifier),
        ("Install Mode", "Unknown"), ("Sandbox", "Unknown"), (RuntimeInformation.FrameworkDescription, "Yes"),
        ("Application Version", Application.Version));

    public List<InfoEntry> GetDisplaySet() =>
    [
        InfoEntry.Create("Resolution", () => $"{Screen.Width}x{Screen.Height}"),
        .. Fixed(("DPI", 0f), ("Fullscreen", false), ("Fullscreen Mode", "Windowed"), ("Orientation", "Portrait")),
    ];

    /// <summary>
    /// The times and the current level need getters, or they would stay as they were at
    /// construction.
    /// </summary>
    public List<InfoEntry> GetRuntimeSet() =>
    [
        InfoEntry.Create("Play Time", () => (float)Time.UnscaledNow),
        InfoEntry.Create("Level Play Time", () => (float)Time.SinceSceneLoad),
        InfoEntry.Create("Current Level", () => $"{SceneManager.ActiveScene.Name} (Index: {SceneManager.ActiveScene.BuildIndex})"),
        InfoEntry.Create("Quality Level", "Default (0)"),
    ];

    /// <summary>From the JSON manifest that a build service may leave in the content folder.</summary>
    public List<InfoEntry>? GetBuildSet()
    {
        // A missing or unreadable manifest gives null, which keeps the category out of the list.
        if (Assets.TryLoadText(BuildManifest) is not { } text || !StoredJson.TryRead(text, typeof(JsonObject), out var manifest, out _))
            return null;

        // Members that are JSON null are skipped, and the others are kept as text.
        return (manifest as JsonObject)?.Where(entry => entry.Value is not null)
            .Select(entry => InfoEntry.Create(GetCloudManifestPrettyName(entry.Key), entry.Value!.ToString()))
            .ToList();
    }

    public List<InfoEntry> GetFeaturesSet() =>
        Fixed(("Location", false), ("Accelerometer", false), ("Gyroscope", false), ("Vibration", false), ("Audio", true));

    /// <summary>
    /// The device is queried when the set is built, which the constructor does, not when the
    /// entries are shown.
    /// </summary>
    public List<InfoEntry> GetGraphicsDeviceSet() => Fixed(
        ("Device Name", GraphicsDevice.Current.Name), ("Device Vendor", GraphicsDevice.Current.Vendor),
        ("Device Version", GraphicsDevice.Current.Version), ("Graphics Memory", FileUtility.GetBytesReadable(0)),
        ("Max Tex Size", GraphicsDevice.Current.MaxTextureSize));

    /// <summary>What OpenGL 3.3, which the game requires, promises of any device.</summary>
    public List<InfoEntry> GetGraphicsFeaturesSet() => Fixed(
        ("UV Starts at top", false), ("Shader Level", 33), ("Multi Threaded", false), ("Hidden Service Removal (GPU)", false),
        ("Uniform Array Indexing (Fragment Shaders)", true), ("Shadows", true), ("Raw Depth Sampling (Shadows)", true), ("Motion Vectors", false),
        ("Cubemaps", true), ("Image Effects", true), ("3D Textures", true), ("2D Array Textures", true), ("3D Render Textures", true),
        ("Cubemap Array Textures", false), ("Copy Texture Support", "None"), ("Compute Shaders", false), ("Instancing", true),
        ("Hardware Quad Topology", false), ("32-bit index buffer", true), ("Sparse Textures", false), ("Render Target Count", 8),
        ("Separated Render Targets Blend", false), ("Multisampled Textures", 1), ("Texture Wrap Mirror Once", 0), ("Reversed Z Buffer", false));

    /// <summary>
    /// Known keys get a fixed title and others only a capital, so "buildNumber" becomes
    /// "BuildNumber". The empty key is returned as it is, since it has no first character to raise.
    /// </summary>
    private static string GetCloudManifestPrettyName(string name) => name switch
    {
        "scmCommitId" => "Commit",
        "scmBranch" => "Branch",
        "cloudBuildTargetName" => "Build Target",
        "buildStartTime" => "Build Date",
        "" => name,
        _ => char.ToUpperInvariant(name[0]) + name[1..],
    };

    /// <summary>
    /// The caller has already evaluated the values, so a fact that changes needs InfoEntry.Create
    /// with a getter instead.
    /// </summary>
    private static List<InfoEntry> Fixed(params (string Title, object? Value)[] facts) => [.. facts.Select(fact => InfoEntry.Create(fact.Title, fact.Value))];
}
