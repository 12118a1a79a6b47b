/*
 * Pairs a reader and a writer for each thing a clip can drive, both in Vector4, so that tracks can
 * sample and mix values without knowing their type. The name serves as identity: a clip refuses a
 * second track with the same part and property name, whatever the delegates do.
 */
namespace Pelko.Engine;

/// <summary>Something of an object that clips can drive, as up to four numbers. Tracks with the same name drive the same thing.</summary>
public sealed record AnimatedProperty(string Name, Func<Transform, Vector4> Read, Action<Transform, Vector4> Write)
{
    public static readonly AnimatedProperty Position = new(nameof(Position), ReadPosition, WritePosition);

    public static readonly AnimatedProperty Rotation =
        new(nameof(Rotation), node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    public static readonly AnimatedProperty Scale =
        new(nameof(Scale), node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>
    /// Switches at 0.5, so a value mixed down from 1 to 0.4 deactivates the object.
    /// </summary>
    public static readonly AnimatedProperty Active =
        new(nameof(Active), node => new(node.SceneObject.ActiveSelf ? 1f : 0f), (node, value) => node.SceneObject.SetActive(value.X >= 0.5f));

    /// <summary>
    /// Clamped because an ease such as OutBack overshoots its keys and would carry the alpha
    /// outside 0 to 1.
    /// </summary>
    public static readonly AnimatedProperty Alpha =
        Of<IColored>(nameof(Alpha), target => target.Color.A, (target, alpha) => target.Color = target.Color.WithAlpha(Mathf.Clamp01(alpha)));

    public static readonly AnimatedProperty Tint = new(
        nameof(Tint), node => node.Require<IColored>().Color.ToVector(), (node, value) => node.Require<IColored>().Color = Color.FromVector(value));

    /// <summary>
    /// Reading spreads the number over all four components, but writing takes only X. The component
    /// is looked up again on each read and write.
    /// </summary>
    public static AnimatedProperty Of<T>(string name, Func<T, float> get, Action<T, float> set)
        where T : class => new(name, node => new(get(node.Require<T>())), (node, value) => set(node.Require<T>(), value.X));

    private static Vector4 ReadPosition(Transform node) =>
        (node is RectTransform rect ? rect.AnchoredPosition.WithZ() : node.LocalPosition).AsVector4();

    /// <summary>
    /// Has to choose the same property as ReadPosition, since offsets are added to a rest value in
    /// that property's units. For a rectangle, z is dropped.
    /// </summary>
    private static void WritePosition(Transform node, Vector4 value)
    {
        if (node is RectTransform rect)
            rect.AnchoredPosition = value.AsVector2();
        else
            node.LocalPosition = value.AsVector3();
    }
}
