using System.Diagnostics.CodeAnalysis;

namespace Velmoor.Utils;

public static class AnimatorExtension
{
    /// <summary>The length is -1 when there is no such clip.</summary>
    public static bool TryGetAnimationLenght(this AnimatorGraph controller, string name, out float lenght)
    {
        lenght = controller.TryGetClip(name, out var clip) ? clip.Length : -1f;
        return clip is not null;
    }

    /// <summary>The last clip of that name. A clip without a name of its own goes by its state's.</summary>
    public static bool TryGetClip(this AnimatorGraph controller, string name, [NotNullWhen(true)] out AnimationClip? clip)
    {
        clip = controller.Layers.SelectMany(layer => layer.States)
            .Where(state => (state.Motion.Name.NotNullOrEmpty() ? state.Motion.Name : state.Name) == name)
            .Select(state => state.Motion)
            .OfType<AnimationClip>()
            .LastOrDefault();
        return clip is not null;
    }
}
