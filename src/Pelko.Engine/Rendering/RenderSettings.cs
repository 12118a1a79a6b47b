namespace Pelko.Engine;

public static class RenderSettings
{
    static RenderSettings() => Application.ResetAfterEachRun(() => AmbientLight = Color.White);

    /// <summary>Multiplies all lit surfaces before point lights are added: white by day.</summary>
    public static Color AmbientLight { get; set; } = Color.White;
}
