namespace Pelko.Scenes.Baby;

/// <summary>What a pose makes of one property of one bone: an offset from its rest position, a rotation or a scale.</summary>
internal readonly record struct BoneValue(string Bone, AnimatedProperty Property, Vector4 Value)
{
    // The bones are at world scale 100, so their own units are a hundredth of the figure's.
    private const float BoneScale = 100f;

    public static BoneValue Moved(string bone, Vector3 offset) => new(bone, AnimatedProperty.Position, (offset / BoneScale).AsVector4());

    public static BoneValue Turned(string bone, Quaternion rotation) => new(bone, AnimatedProperty.Rotation, rotation.AsVector4());

    public static BoneValue Scaled(string bone, Vector3 scale) => new(bone, AnimatedProperty.Scale, scale.AsVector4());

    /// <summary>A track through these values of one property, evenly spaced in time.</summary>
    public static Track TrackOf(IReadOnlyList<BoneValue> frames, float length)
    {
        var (bone, property, first) = frames[0];
        var mode = property == AnimatedProperty.Position ? TrackMode.AddedToRest : property == AnimatedProperty.Scale ? TrackMode.TimesRest : TrackMode.Quaternions;
        List<Keyframe<Vector4>> keys = [new(0f, first)];
        for (var i = 1; i < frames.Count; i++)
        {
            var value = frames[i].Value;
            if (value != frames[i - 1].Value || (i + 1 < frames.Count && value != frames[i + 1].Value))
                keys.Add(new(length * i / (frames.Count - 1), value, Ease.Linear));
        }

        return new(bone, property, mode, [.. keys]);
    }
}
