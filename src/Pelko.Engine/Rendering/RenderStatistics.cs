namespace Pelko.Engine;

/// <summary>What the host drew in the last frame. All zero without a window.</summary>
public static class RenderStatistics
{
    static RenderStatistics() => Application.ResetAfterEachRun(BeginFrame);

    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }
    public static int Vertices { get; private set; }
    public static int ShadowCasters { get; private set; }

    public static void BeginFrame() => DrawCalls = Triangles = Vertices = ShadowCasters = 0;

    /// <summary>Counts one drawing of that many triangles, which use that many different vertices.</summary>
    public static void CountDrawCall(int triangles, int vertices) =>
        (DrawCalls, Triangles, Vertices) = (DrawCalls + 1, Triangles + triangles, Vertices + vertices);

    /// <summary>Counts what is shown again from a kept picture, where it was drawn together with others.</summary>
    public static void CountShown(int triangles, int vertices) => (Triangles, Vertices) = (Triangles + triangles, Vertices + vertices);

    public static void CountShadowCaster() => ShadowCasters++;
}
