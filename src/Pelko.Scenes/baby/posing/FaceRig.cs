/*
 * Moves the face's bones over a height map of the skin, so that features follow its curve when
 * they slide. Solve joins the values of lids, brows and mouth; each works out a flat offset or
 * place from the key's channels, and On supplies the depth from the relief. Rest positions come
 * from the BabySkeleton that owns the rig and are read while solving. The skeleton's and the
 * relief's coordinates must therefore agree.
 */
using static Pelko.Scenes.Baby.BoneValue;

namespace Pelko.Scenes.Baby;

/// <summary>Turns a key's expression into the values of the face's bones, sliding lids, brows and lips over the skin.</summary>
/// <param name="relief">A square grid of points on the face, row by row from the bottom.</param>
internal sealed class FaceRig(BabySkeleton rest, Mesh relief)
{
    // As the face is modelled: where the shut lids meet, in lid heights, and how far each lip stands open.
    private const float Seam = -0.45f, RestOpening = 0.05f;

    /// <summary>
    /// The grid is square, so 25 vertices make rows of 5.
    /// </summary>
    private readonly int gridSize = (int)MathF.Round(MathF.Sqrt(relief.Vertices.Length));

    public IEnumerable<BoneValue> Solve(BabyKey key) => [.. Lids(key), .. Brows(key), .. Mouth(key)];

    public List<BoneValue> Lids(BabyKey key)
    {
        List<BoneValue> values = [];
        foreach (var (side, _) in BabySkeleton.Sides)
        {
            // The two folds lie halfway from the seam to either rim, so one lid height apart.
            var height = rest[$"UpperLid{side}Fold"].Y - rest[$"LowerLid{side}Fold"].Y;
            var edges = key[Channel.Lids, side];
            foreach (var (lid, edge) in (ReadOnlySpan<(string, float)>)[($"UpperLid{side}", edges.X), ($"LowerLid{side}", edges.Y)])
            {
                // Measured from the seam, where the modelled lids lie: an edge at 1 travels 1.45
                // heights up and one at -1 travels 0.55 down. The fold goes half as far, which
                // keeps it midway between the edge and the rim.
                var travel = (Mathf.Clamp(edge, -1f, 1f) - Seam) * height;
                values.AddRange(Slid(lid, new(0f, travel)), Slid(lid + "Fold", new(0f, travel / 2f)));
            }
        }

        return values;
    }

    private List<BoneValue> Brows(BabyKey key)
    {
        List<BoneValue> values = [];
        foreach (var (side, flip) in BabySkeleton.Sides)
        {
            var (bone, brow) = ($"Brow{side}", key[Channel.Brow, side]);
            // The absolute value draws the brows together for worry and frown alike; flip points
            // each of them inwards.
            var offset = new Vector2(-0.012f * MathF.Abs(brow.Y) * flip.X, 0.028f * brow.X);
            var (before, after) = (NormalAt(rest[bone].XY), NormalAt(rest[bone].XY + offset));
            // The brow is first tilted from the skin's old slope to its new one, then turned about
            // the new normal. Flip reverses that turn on the right, so both inner ends lift
            // together.
            values.AddRange(
                Slid(bone, offset),
                Turned(bone, Quaternion.AngleAxis(24f * brow.Y * flip.X, after) * Quaternion.FromToRotation(before, after)),
                Moved($"Cheek{side}", new Vector3(0.024f, 0.002f, -0.008f) * flip * key[Channel.Swell].Z));
        }

        return values;
    }

    private List<BoneValue> Mouth(BabyKey key)
    {
        var (smile, open, width) = (key[Channel.Mouth].X, MathF.Max(key[Channel.Mouth].Y, 0f), key[Channel.Mouth].Z);
        var (round, skew, tongue) = (key[Channel.Lips].X, key[Channel.Lips].Y, key[Channel.Lips].Z);
        var centre = rest["Mouth"].XY + new Vector2(0.015f * skew, 0.004f - 0.012f * round * open);
        var corner = new Vector2(0.068f * width, 0.012f * skew);
        var curve = Vector2.UnitY * smile * 0.012f * width;
        // A smile raises the corners and lowers the middle. The middle control overshoots so that
        // a quadratic curve, weighted 1/4, 1/2, 1/4 at its centre, passes through the wanted
        // point: corners at 0.012 and a middle at -0.012 need a control at -0.036.
        var (left, middle, right) = (On(centre + corner + curve), On(centre - curve), On(centre - corner + curve));
        (string Name, Vector3 Place)[] controls = [("Left", left), ("Middle", 2f * middle - (left + right) / 2f), ("Right", right)];

        List<BoneValue> values = [Moved("Tongue", (middle + new Vector3(0f, -0.042f, 0f) - rest["Tongue"]) * Mathf.Clamp01(tongue))];
        // Only a round mouth lifts the upper lip. Open 0.8 and unround gives 0.004 and -0.058;
        // open 0.85 and fully round gives about 0.032 and -0.038. The constants keep a small
        // opening in a shut mouth, so the chord below has a direction.
        AddLip("UpperLip", 0.004f + 0.033f * open * round);
        AddLip("LowerLip", -0.01f - 0.06f * open * (1f - 0.45f * round));
        return values;

        void AddLip(string lip, float opening)
        {
            // The sign makes the chord point up for the lower lip too, so both turn from the same
            // axis. Its length over RestOpening is the scale: 0.05 leaves a lip as modelled.
            var chord = (On(middle.XY + Vector2.UnitY * opening) - middle) * MathF.Sign(opening);
            foreach (var (name, place) in controls)
            {
                values.AddRange(
                    Moved(lip + name, place - rest[lip + name]),
                    Turned(lip + name, Quaternion.FromToRotation(Vector3.Up, chord)),
                    Scaled(lip + name, new(1f, chord.Length() / RestOpening, 1f)));
            }
        }
    }

    /// <summary>
    /// Takes the difference of two points on the skin, so a bone that rests above or below the
    /// surface keeps that distance in depth.
    /// </summary>
    private BoneValue Slid(string bone, Vector2 offset) => Moved(bone, On(rest[bone].XY + offset) - On(rest[bone].XY));

    private Vector3 NormalAt(Vector2 place)
    {
        Vector2 across = new(0.01f, 0f), up = new(0f, 0.01f);
        // Up crossed with across points to -Z, out of the face; swapping them would turn the
        // normal inwards.
        return Vector3.Cross(On(place + up) - On(place - up), On(place + across) - On(place - across)).Normalized;
    }

    private Vector3 On(Vector2 place)
    {
        var grid = relief.Vertices;
        // Stopping short of 1 keeps the cell's far corners inside the array. In a grid of 5, a
        // place 0.3 across and 0.6 up is cell (1.2, 2.4), blended from vertices 11, 12, 16 and 17.
        // Beyond the edge the depth is the border's, while X and Y stay as asked.
        var cell = Vector2.Clamp((place - grid[0].XY) / (grid[^1].XY - grid[0].XY), Vector2.Zero, new(0.9999f)) * (gridSize - 1);
        var (first, across) = ((int)cell.Y * gridSize + (int)cell.X, cell.X % 1f);
        var (below, above) = (Mathf.Lerp(grid[first].Z, grid[first + 1].Z, across), Mathf.Lerp(grid[first + gridSize].Z, grid[first + gridSize + 1].Z, across));
        return new(place, Mathf.Lerp(below, above, cell.Y % 1f));
    }
}
