namespace Pelko.Engine;

/// <summary>A host without a window: it draws nothing and only remembers the addresses it was asked to open.</summary>
public class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public virtual void Render(Camera camera)
    {
    }
}
