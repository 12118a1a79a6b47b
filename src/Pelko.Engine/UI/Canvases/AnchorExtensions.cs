namespace Pelko.Engine;

public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>How far across and up the place is, from 0 to 1.</summary>
        public Vector2 Fractions => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;
    }
}
