namespace Pelko.Engine;

/// <summary>A corner of a flat picture, in world space.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color32 Color);
