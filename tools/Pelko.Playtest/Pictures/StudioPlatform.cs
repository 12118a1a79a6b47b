namespace Pelko.Playtest;

/// <summary>A host without a visible window that still draws off-screen pictures.</summary>
public sealed class StudioPlatform : HeadlessPlatform
{
    public override void Render(Camera camera) => Studio.Render(camera);
}
