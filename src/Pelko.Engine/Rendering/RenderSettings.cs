namespace Pelko.Engine;

public static class RenderSettings
{
    static RenderSettings() => Application.ResetAfterEachRun(() => (AmbientLight, ShadowGroundHeight) = (Color.White, 0f));

    /// <summary>Multiplies all lit surfaces before point lights are added: white by day.</summary>
    public static Color AmbientLight { get; set; } = Color.White;

    /// <summary>The level plane that shadows fall on, for a camera that renders them.</summary>
    public static float ShadowGroundHeight { get; set; }
}
