using System.Reflection;
using Pelko.Baby;

namespace Pelko.Scenes.Baby;

/// <summary>The baby's clips. Each is baked for a stance when it is first played there, and kept for every run.</summary>
public static class BabyClips
{
    private static readonly Dictionary<(BabyAnimation, Stance), AnimationClip> Baked = [];

    private static readonly Dictionary<BabyAnimation, (Stance Home, MethodInfo Write)> Scripts = (
        from type in (Type[])[typeof(IdleClips), typeof(PlayClips), typeof(NeedClips), typeof(MealClips), typeof(CareClips), typeof(OutingClips), typeof(TravelClips)]
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        from clip in method.GetCustomAttributes<ClipAttribute>()
        select (clip.Id, (clip.Home, method))).ToDictionary();

    /// <summary>In the stance that it was made for.</summary>
    public static AnimationClip Get(BabyAnimation id) => Get(id, Scripts[id].Home);

    public static AnimationClip Get(BabyAnimation id, Stance stance)
    {
        if (Baked.TryGetValue((id, stance), out var clip))
            return clip;

        var write = Scripts[id].Write.CreateDelegate<Func<Performance, Performance>>();
        return Baked[(id, stance)] = write(new(Stances.Of(stance))).Bake(id.ToString());
    }
}
