/*
 * Reads small JSON texts into Shelf, a type whose fields cover numbers, vectors, colours, assets
 * and nested collections. One test checks the values that come out, the other that a bad text
 * raises a ContentException giving file and field.
 */
namespace Pelko.Engine.Tests;

public sealed class ContentReaderTests
{
    public sealed class Shelf
    {
        /// <summary>
        /// Not zero, so a kept default can be told from a cleared field.
        /// </summary>
        public int Count = 7;
        public Vector3 Position;
        public Color Tint;
        public Sprite? Icon;
        /// <summary>
        /// Holds shelves again, so that error paths can run through a key and an index.
        /// </summary>
        public Dictionary<Space, List<Shelf>> Below = [];
    }

    [Fact]
    public void Absent_keys_keep_their_defaults_and_short_forms_are_understood()
    {
        var shelf = ContentReader.Read<Shelf>("""{ "Position": [1, 2.5, 3], "Tint": "FF000080", "Below": { "Self": [{ "Count": 2 }] } }""", "shelf.json");

        Assert.Equal((7, new Vector3(1f, 2.5f, 3f), "FF000080", 2), (shelf.Count, shelf.Position, shelf.Tint.ToHex(), shelf.Below[Space.Self][0].Count));
    }

    /// <summary>
    /// The text that breaks off has no field to blame, so its row looks for the parser's own
    /// position instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "Cuont": 1 }""", "$.Cuont")]
    [InlineData("""{ "Count": 1.5 }""", "$.Count")]
    [InlineData("""{ "Position": [1, 2] }""", "$.Position")]
    [InlineData("""{ "Icon": "no/such" }""", "$.Icon")]
    [InlineData("""{ "Below": { "Self": [{}, { "Tint": "red" }] } }""", "$.Below.Self[1].Tint")]
    [InlineData("""{ "$type": "Process" }""", "$.$type")]
    [InlineData("""{ "Count": """, "LineNumber")]
    [InlineData("""{ "Count": 1, "Count": 2 }""", "$.Count")]
    [InlineData("""{ "Below": { "Self": [], "World": [], "Self": [] } }""", "$.Below")]
    public void An_error_names_the_file_and_the_field(string json, string field)
    {
        using var run = EngineDriver.Start();

        var message = Assert.Throws<ContentException>(() => ContentReader.Read<Shelf>(json, "shelf.json")).Message;

        Assert.StartsWith("shelf.json", message);
        Assert.Contains(field, message);
    }
}
