using System.Globalization;
using System.Reflection;

namespace Pelko.Engine;

/// <summary>What a host (the window or the game driver) decides about one run.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }
    public string ProductName { get; init; } = "";
    public string Identifier { get; init; } = "";
    public string Version { get; init; } = "0.0.0";

    /// <summary>Searched for scene, template and asset recipes and for the classes of data assets.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The scenes in build order. The run starts in the first.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];

    public string ContentFolder { get; init; } = ProjectFolders.Content;
    public string BakedFolder { get; init; } = ProjectFolders.Baked;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public int? Seed { get; init; }
    public bool IsDeveloperMode { get; init; }
    public bool IsOffline { get; init; }
    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>Runs once the first scene's objects exist and before their first frame.</summary>
    public Action? OnStarted { get; init; }
}
