namespace Pelko.Engine;

/// <summary>A playing state. The length is in seconds; the normalised time counts lengths and goes on beyond 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, AnimationClip? Clip);
