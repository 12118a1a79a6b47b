namespace Pelko.Art;

/// <param name="Size">In canvas units.</param>
/// <param name="Pivot">From 0 to 1, y up.</param>
/// <param name="Border">Left, bottom, right and top, in canvas units.</param>
internal sealed record PictureLayout(float[] Size, float[] Pivot, float[] Border);
