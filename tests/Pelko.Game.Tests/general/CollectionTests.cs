/*
 * Checks the general helpers for collections, random draws, text and byte counts. Cases that log
 * errors, read content or use the weighted pool start a bare engine first; the others call the
 * helper directly. The dictionary cases rest on one rule: it keeps a list of pairs in which a key
 * may occur twice, and a lookup takes the last.
 */
using Module.General.Utils;
using Pelko.CurrencySystem;

namespace Pelko.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void A_loaded_dictionary_resolves_a_repeated_key_to_its_last_occurrence()
    {
        using var run = EngineDriver.Start();
        var map = new SerializableDictionary<string, int>([new("A", 1), new("B", 2), new("A", 3)]);
        run.ExpectError("same key already exists");

        // B is already present, so Add logs the expected error and B keeps its 2.
        map.Add("B", 9);
        Assert.Equal((3, 3, 2), (map.Count, map["A"], map["B"]));
        // One entry per pair, giving the index where its key first occurs: the third pair repeats
        // A and so points to 0.
        Assert.Equal([0, 1, 0], map.GetKeysFirstIndexes().Values);

        map.Remove("A");
        // Only the last A goes, so the earlier pair with 1 becomes visible again.
        Assert.Equal(1, map["A"]);
    }

    public sealed class Authored
    {
        public SerializableDictionary<string, int> Counts = [];
        public SerializableDictionary<CurrencyType, int> Prices = [];
    }

    [Fact]
    public void Authored_pairs_are_all_kept_and_a_key_written_twice_takes_its_last_value_without_a_word()
    {
        using var run = EngineDriver.Start();

        var authored = ContentReader.Read<Authored>("""{ "Counts": { "A": 1, "B": 2, "A": 3 }, "Prices": { "Coin": 4, "1": 5 } }""", "authored.json");

        Assert.Equal(["A", "B", "A"], authored.Counts.Keys);
        Assert.Equal((3, 2), (authored.Counts["A"], authored.Counts["B"]));
        // An enum key may be written as name or number. Both spellings here mean Coin, so two
        // pairs remain and the later 5 wins.
        Assert.Equal((2, 5), (authored.Prices.Count, authored.Prices[CurrencyType.Coin]));
    }

    [Fact]
    public void A_weighted_pool_draws_by_weight_and_ignores_what_has_none()
    {
        using var run = EngineDriver.Start();
        var pool = new RandomObjectPool<string>(new Dictionary<string, float> { ["rare"] = 1f, ["common"] = 3f, ["never"] = 0f });

        // A weight of 3 out of 4 gives 3000 of 4000 draws; the margin of 150 is over five standard
        // deviations, so chance hardly fails it.
        Assert.InRange(pool.GetTestDispersion(4000)["common"].count, 2850, 3150);
        // The order of popping is random, hence the sort, with null placed last. The third pop
        // fails, because a weight of zero is not drawn.
        Assert.Equal(["common", "rare", null], Enumerable.Range(0, 3).Select(_ => pool.TryPop(out var item) ? item : null).OrderBy(item => item ?? "z"));
    }

    [Fact]
    public void An_integer_range_excludes_its_maximum_unless_asked()
    {
        var range = new SerializableRangeInt(2, 4);

        Assert.Equal([2, 3], Enumerable.Range(0, 200).Select(_ => range.RandomValue).Distinct().Order());
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => range.RandomValueInclusive).Distinct().Order());
    }

    /// <summary>
    /// A missing argument, a placeholder used twice for one argument and an index out of range all
    /// return the text unformatted; null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("Level {0} of {1}", "Level 3 of 10", 3, 10)]
    [InlineData("Level {0} of {1}", "Level {0} of {1}", 3)]
    [InlineData("{0} and {0}", "{0} and {0}", 3)]
    [InlineData("{5}", "{5}", 3)]
    [InlineData(null, "")]
    public void Safe_formatting_leaves_the_text_alone_on_a_mismatch(string? text, string expected, params object[] args) =>
        Assert.Equal(expected, text.SafeStringFormat(args));

    /// <summary>
    /// Steps are of 1024: 1100 / 1024 is 1.074. The lowest long has no positive counterpart, so a
    /// plain negation would overflow there.
    /// </summary>
    [Theory]
    [InlineData(0, "0 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1100, "1.074 KB")]
    [InlineData(-1536, "-1.5 KB")]
    [InlineData(1L << 30, "1 GB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void Byte_counts_are_readable(long bytes, string expected) => Assert.Equal(expected, FileUtility.GetBytesReadable(bytes));
}
