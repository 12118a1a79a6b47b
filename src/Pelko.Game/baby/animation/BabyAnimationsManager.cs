using Pelko.Animations;
using Pelko.Database.Animations;

namespace Pelko.Baby;

/// <summary>Translates between clip ids and the indexes by which the animator picks clips.</summary>
public sealed class BabyAnimationsManager(BabyAnimationsManager.Settings settings)
{
    public sealed class Settings
    {
        public AnimationsDataBase AnimationsDataBase = null!;
    }

    public List<string> GetAnimationIdsByType(AnimationType type) => settings.AnimationsDataBase.GetAnimationIdsByType(type);

    /// <summary>-1 for an id that is not of that type.</summary>
    public int GetTypedAnimationIndex(AnimationType type, string id) => GetAnimationIdsByType(type).IndexOf(id);

    public string? GetTypedAnimationByIndex(AnimationType type, int index) => GetAnimationIdsByType(type).ElementAtOrDefault(index);

    public bool IsClipAvailable(AnimationType type, string id) => GetTypedAnimationIndex(type, id) >= 0;

    public bool TryGetInfo(string id, out AnimationInfo? info) => settings.AnimationsDataBase.TryGetInfo(id, out info);
}
