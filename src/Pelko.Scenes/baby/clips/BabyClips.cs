using System.Collections.Concurrent;
using System.Reflection;
using Pelko.Baby;

namespace Pelko.Scenes.Baby;

/// <summary>The baby's clips. Each is baked for a stance ahead or when it is first played there, and kept for every run.</summary>
public static class BabyClips
{
    private static readonly ConcurrentDictionary<(BabyAnimation Id, Stance Stance), AnimationClip> Baked = [];
    private static readonly Dictionary<(Vector2, Stance), AnimationClip> Leans = [];
    private static readonly Dictionary<BabyAnimation, AnimationClip> Overlays = [];

    private static readonly Dictionary<BabyAnimation, (Stance Home, MethodInfo Write)> Scripts = (
        from type in (Type[])[typeof(IdleClips), typeof(PlayClips), typeof(NeedClips), typeof(MealClips), typeof(CareClips), typeof(OutingClips), typeof(TravelClips)]
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        from clip in method.GetCustomAttributes<ClipAttribute>()
        select (clip.Id, (clip.Home, method))).ToDictionary();

    /// <summary>Clips that the rooms also play in another stance than their own: in the high chair, for one.</summary>
    private static readonly (BabyAnimation Id, Stance Stance)[] PlayedAway = [(BabyAnimation.LookingAround, Stance.Chair), (BabyAnimation.DragReaction, Stance.Chair)];

    private static Task? bakingAhead;

    /// <summary>In the stance that it was made for.</summary>
    public static AnimationClip Get(BabyAnimation id) => Get(id, Scripts[id].Home);

    public static AnimationClip Get(BabyAnimation id, Stance stance) => Baked.GetOrAdd(
        (id, stance),
        static key => Scripts[key.Id].Write.CreateDelegate<Func<Performance, Performance>>()(new(Stances.Of(key.Stance))).Bake(key.Id.ToString()));

    /// <summary>Bakes every clip for its own stance on a thread apart, once in a process, so that a first play costs no frame.</summary>
    internal static void BakeAhead()
    {
        // The skeleton is read from an asset, which only the main thread may load.
        _ = BabySkeleton.Shared;
        bakingAhead ??= Task.Run(() =>
        {
            foreach (var id in Scripts.Keys)
                Get(id);

            // With the diaper off the legs are up, and the changing table's clips are played so.
            foreach (var (id, script) in Scripts)
            {
                if (script.Home == Stance.Table)
                    Get(id, Stance.TableLegsUp);
            }

            foreach (var (id, stance) in PlayedAway)
                Get(id, stance);
        });
    }

    /// <summary>The baby leaning after a finger that has not lifted it yet.</summary>
    internal static AnimationClip Leaning(Vector2 towards, Stance stance) => Leans.TryGetValue((towards, stance), out var clip)
        ? clip
        : Leans[(towards, stance)] = TravelClips.Drawn(new(Stances.Of(stance)), towards.X, towards.Y).Bake($"Leaning {towards}");

    /// <summary>Only the lids of the clip.</summary>
    internal static AnimationClip LidsOf(BabyAnimation id) => Overlay(id, BabySkeleton.Shared.Face.Lids, 1f);

    /// <summary>Only the face of the clip, twice as far from the calm face, as the face layer shows half of it.</summary>
    internal static AnimationClip FaceOf(BabyAnimation id) => Overlay(id, BabySkeleton.Shared.Face.Solve, 2f);

    private static AnimationClip Overlay(BabyAnimation id, Func<BabyKey, IEnumerable<BoneValue>> solve, float exaggeration)
    {
        if (Overlays.TryGetValue(id, out var known))
            return known;

        var whole = Get(id);
        var clip = Overlays[id] = new(whole.Length, whole.Loops) { Name = whole.Name };
        clip.Tracks.AddRange(
            from calm in solve(Stances.Of(Stance.Floor))
            let track = whole.Tracks.Single(track => track.Part == calm.Bone && track.Property == calm.Property)
            select track with { Keys = [.. track.Keys.Select(key => key with { Value = Vector4.Lerp(calm.Value, key.Value, exaggeration) })] });
        return clip;
    }
}
