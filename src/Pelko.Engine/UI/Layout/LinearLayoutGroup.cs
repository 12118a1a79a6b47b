namespace Pelko.Engine;

/// <summary>A row from left to right, or a column from top to bottom. Children keep their sizes unless told otherwise.</summary>
public sealed class LinearLayoutGroup : LayoutGroup
{
    public bool IsVertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes the children of a column as wide, and those of a row as high, as the group.</summary>
    public bool StretchesAcross { get; set; }

    protected override void Arrange(List<RectTransform> children)
    {
        var (along, across) = IsVertical ? (1, 0) : (0, 1);
        var (length, totalFlex) = (Spacing * Math.Max(children.Count - 1, 0), 0f);
        foreach (var child in children)
        {
            totalFlex += FlexOf(child);
            length += FlexOf(child) > 0f ? 0f : child.Size[along];
        }

        FitLength(along, length);
        var inner = Inner;
        var alignment = ChildAlignment.Fractions;
        var spare = inner.Size[along] - length;
        var travelled = totalFlex > 0f ? 0f : spare * (IsVertical ? 1f - alignment.Y : alignment.X);
        foreach (var child in children)
        {
            var size = child.Size;
            if (FlexOf(child) > 0f)
                size[along] = MathF.Max(spare, 0f) * FlexOf(child) / totalFlex;
            if (StretchesAcross)
                size[across] = inner.Size[across];

            var corner = inner.Min + (inner.Size - size) * alignment;
            corner[along] = IsVertical ? inner.Max.Y - travelled - size.Y : inner.X + travelled;
            Place(child, new(corner, size));
            travelled += size[along] + Spacing;
        }
    }

    private static float FlexOf(RectTransform child) => child.GetComponent<LayoutElement>()?.Flex ?? 0f;
}
