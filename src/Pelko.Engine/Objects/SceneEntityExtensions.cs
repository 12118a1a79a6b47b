using System.Diagnostics.CodeAnalysis;

namespace Pelko.Engine;

public static class SceneEntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>
    /// Makes a copy of a template or of a live object in the scene and returns the copy of <paramref name="original"/>.
    /// The copy keeps the original's local pose. <paramref name="prepare"/> runs before any of its components wakes.
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null, Action<T>? prepare = null)
        where T : SceneEntity
    {
        var copy = (T)ObjectCopier.Copy(original);
        var root = copy.Owner;
        root.Name = original.Name + "(Clone)";
        root.IsHeld = true;
        if (parent is null)
            root.MoveTo(SceneManager.ActiveScene);
        else
            root.Transform.SetParent(parent, keepWorldPose: false);

        prepare?.Invoke(copy);
        root.Release();
        return copy;
    }

    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneEntity => original.Instantiate(parent, copy => copy.Transform.SetPositionAndRotation(position, rotation));
}
