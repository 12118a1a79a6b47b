namespace Pelko.Engine;

/// <summary>A texture that a camera draws into. Its <see cref="Texture.Pixels"/> are filled only by <see cref="Camera.Render"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
