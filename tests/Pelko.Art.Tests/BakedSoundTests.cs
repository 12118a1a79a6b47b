/*
 * Loads the baked WAV files once into a shared dictionary of 16-bit samples, and the tests examine
 * those samples for missing or duplicate sounds, loudness, clean edges and smooth loops. The
 * sounds must be baked first: without the folder the static initializer throws and the tests of
 * the class fail together. IsLoop decides by name which edge test a sound gets.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Pelko.Art.Audio;
using Pelko.Engine;
using Pelko.SoundSystem;

namespace Pelko.Art.Tests;

/// <summary>Checks the files that the build baked, which are what the player hears.</summary>
public class BakedSoundTests
{
    /// <summary>
    /// The samples are taken to start right after a plain 44-byte WAV header; an extra chunk would
    /// be read as sound.
    /// </summary>
    private const int HeaderLength = 44;

    /// <summary>
    /// Matched anywhere in the name. A new loop without one of these marks is tested as a one-shot.
    /// </summary>
    private static readonly string[] LoopMarks =
        ["_music", "mall_noise", "night_sounds", "shower_head", "powder", "slime_kneading_", "_processing", "_loop", "waiting_idle", "/chew", "/suck", "/snore"];

    /// <summary>
    /// Must stay above Sounds, since static fields are initialized in written order.
    /// </summary>
    private static readonly string Folder = Path.Combine(ProjectFolders.Baked, "sounds");

    private static readonly Dictionary<string, short[]> Sounds = Directory.GetFiles(Folder, "*.wav", SearchOption.AllDirectories).ToDictionary(
        file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'),
        file => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderLength)).ToArray());

    [Fact]
    public void Every_id_has_a_sound_of_its_own()
    {
        // Checks one direction only: files without an id are allowed.
        Assert.Empty(Enum.GetNames<SoundId>().Except(Sounds.Keys));
        Assert.Empty(Sounds.GroupBy(sound => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(sound.Value.AsSpan()))), sound => sound.Key)
            .Where(same => same.Count() > 1).SelectMany(same => same));
    }

    /// <summary>
    /// As 16-bit peaks, the limits are about 1036 and 23198. Pure silence gives minus infinity and
    /// fails too.
    /// </summary>
    [Fact]
    public void No_sound_is_silent_or_near_clipping() =>
        Assert.Empty(Sounds.Where(sound => PeakDecibels(sound.Value) is < -30 or > -3).Select(sound => sound.Key));

    [Fact]
    public void One_shots_begin_and_end_in_silence() =>
        Assert.Empty(Sounds.Where(sound => !IsLoop(sound.Key) && Math.Abs(sound.Value[0]) + Math.Abs(sound.Value[^1]) > 8).Select(sound => sound.Key));

    [Fact]
    public void Loops_bend_no_more_sharply_at_the_seam_than_beside_it() =>
        Assert.All(Sounds.Keys.Where(IsLoop), name =>
        {
            const int Reach = 200;
            short[] joined = [.. Sounds[name][^Reach..], .. Sounds[name][..Reach]];
            // A bend is the second difference, so 0, 10, 0 gives 20. Indexes 199 and 200 are the
            // two whose neighbours lie across the seam.
            var bends = Enumerable.Range(1, joined.Length - 2).ToLookup(i => i is Reach - 1 or Reach, i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));

            // The added 2 leaves room for rounding when the surroundings are almost flat.
            Assert.InRange(bends[true].Max(), 0, bends[false].Max() * 1.2 + 2);
        });

    [Fact]
    public void Themes_last_half_a_minute_and_stay_under_the_effects() =>
        Assert.All(Sounds.Keys.Where(name => name.EndsWith("_music")), name =>
        {
            Assert.True(Sounds[name].Length >= 30 * Sound.Rate);
            Assert.True(PeakDecibels(Sounds[name]) < PeakDecibels(Sounds["button"]) - 3);
        });

    private static bool IsLoop(string name) => LoopMarks.Any(name.Contains);

    /// <summary>
    /// The cast to int matters because Math.Abs throws for the short -32768.
    /// </summary>
    private static double PeakDecibels(short[] samples) => 20 * Math.Log10(samples.Max(sample => Math.Abs((int)sample)) / 32768.0);
}
