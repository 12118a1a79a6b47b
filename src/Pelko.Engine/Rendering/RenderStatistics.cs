namespace Pelko.Engine;

/// <summary>What the host drew in the last frame. All zero without a window.</summary>
public static class RenderStatistics
{
    static RenderStatistics() => Application.ResetAfterEachRun(BeginFrame);

    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }
    public static int ShadowCasters { get; private set; }

    public static void BeginFrame() => DrawCalls = Triangles = ShadowCasters = 0;

    public static void CountDrawCall(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public static void CountShadowCaster() => ShadowCasters++;
}
