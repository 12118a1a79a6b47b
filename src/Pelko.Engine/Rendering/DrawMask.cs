namespace Pelko.Engine;

/// <summary>
/// Limits drawing to a shape. The matrix takes a world point to x and y from 0 to 1 across the mask; within that square the
/// texture's alpha counts (1 without a texture), outside it 0. An inverted mask draws only where the plain one would not.
/// </summary>
public readonly record struct DrawMask(Matrix4x4 WorldToMask, Texture? Texture = null, bool IsInverted = false);
