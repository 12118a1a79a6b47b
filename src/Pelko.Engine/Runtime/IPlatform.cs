namespace Pelko.Engine;

/// <summary>What the engine asks of its host.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void OpenUrl(Uri address);

    /// <summary>Draws the camera into its target texture now and leaves the picture in the texture's pixels.</summary>
    void Render(Camera camera);
}
