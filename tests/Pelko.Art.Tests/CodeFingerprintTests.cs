/*
 * Checks that a recipe's fingerprint follows the code it can reach: a lambda, a generic method, a
 * static initializer, an iterator and a method of an object it creates. The test alters one number
 * in a copy of the compiled assembly and compares fingerprints.
 */
using System.Reflection;

namespace Pelko.Art.Tests;

public class CodeFingerprintTests
{
    /// <summary>
    /// The IL opcode that is followed by a four-byte integer. It tells the loading code from the
    /// same number in the test's attributes.
    /// </summary>
    private const byte LoadInteger = 0x20;

    /// <summary>The edit is made in a copy of this assembly, by changing the number where the code loads it.</summary>
    [Theory]
    [InlineData(710001, true)]
    [InlineData(710002, true)]
    [InlineData(710003, true)]
    [InlineData(710004, true)]
    [InlineData(710005, true)]
    [InlineData(710006, false)]
    public void An_edit_changes_the_fingerprint_only_if_the_recipe_can_reach_it(int number, bool isReached)
    {
        var bytes = File.ReadAllBytes(typeof(Sample).Assembly.Location);
        // Flips one bit of the lowest byte, so 710001 becomes 710129 and the file keeps its
        // length.
        bytes[bytes.AsSpan().IndexOf([LoadInteger, .. BitConverter.GetBytes(number)]) + 1] ^= 0x80;
        var edited = Assembly.Load(bytes).GetType(typeof(Sample).FullName!)!;

        Assert.Equal(isReached, Fingerprint(typeof(Sample)) != Fingerprint(edited));
    }

    private static string Fingerprint(Type sample) => CodeFingerprint.Of(sample.GetMethod(nameof(Sample.Recipe))!);

    private static class Sample
    {
        public static object Recipe() => (Generic<int>(), Shared.Size, Iterated().Select(size => size + 710001), new Artwork());

        public static int Neighbour() => 710006;

        private static int Generic<T>() => 710002;

        private static IEnumerable<int> Iterated()
        {
            yield return 710003;
        }
    }

    private static class Shared
    {
        /// <summary>
        /// Not a constant, whose value would be copied into the recipe itself.
        /// </summary>
        public static readonly int Size = 710004;
    }

    private sealed class Artwork : IArtwork
    {
        public void Save(BakeFiles files, string name) => files.Write(name, BitConverter.GetBytes(710005));
    }
}
