/*
 * Counts how often a texture's fill callback runs, to show when ReadOnce returns to the source and
 * when it gives pixels changed in memory.
 */
namespace Pelko.Engine.Tests;

public sealed class TextureTests
{
    private static readonly Color32 Red = Color.Red, Blue = Color.Blue;

    [Fact]
    public void Pixels_read_once_come_from_the_file_until_the_texture_holds_changes_of_its_own()
    {
        var (reads, scratch) = (0, Array.Empty<Color32>());
        var picture = new Texture(2, 1, pixels =>
        {
            reads++;
            pixels.Fill(Color.Red);
        });

        Assert.Equal([Red, Red], picture.ReadOnce(ref scratch).ToArray());
        Assert.Equal(2, scratch.Length);
        Assert.Equal(1, reads);

        picture[1, 0] = Color.Blue;
        picture.Apply();
        picture.TrimMemory();
        Assert.Equal([Red, Blue], picture.ReadOnce(ref scratch).ToArray());
        // One more fill serves the edit; trimming must neither lose the blue pixel nor cause a
        // third.
        Assert.Equal(2, reads);
    }
}
