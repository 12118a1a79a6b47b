using Pelko.Animations;

namespace Pelko.Database.Animations;

public sealed class AnimationsDataBase : DataBase<AnimationInfo, IAssetData>
{
    /// <summary>The position of an id in its list is the index by which the animator picks the clip.</summary>
    public SerializableDictionary<AnimationType, List<string>> AnimationByType = [];

    public List<string> GetAnimationIdsByType(AnimationType type) => AnimationByType.GetValueOrDefault(type) ?? [];

    /// <summary>A record that is not listed yet goes to the end of its type's list.</summary>
    public override void OnLoaded()
    {
        foreach (var (id, info) in collection)
            AddToType(info.Type, id);
    }

    private void AddToType(AnimationType type, string id)
    {
        if (type == AnimationType.None)
            return;

        var ids = AnimationByType[type] = GetAnimationIdsByType(type);
        if (!ids.Contains(id))
            ids.Add(id);
    }
}
