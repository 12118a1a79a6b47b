namespace Pelko.Scenes;

/// <summary>The words for rectangles that place their children.</summary>
public static class Groups
{
    extension(SceneEntity parent)
    {
        /// <summary>As wide as its children, and centred on its position.</summary>
        public LinearLayoutGroup Row(float spacing, string name = "Row") => parent.Box(name).Add(new LinearLayoutGroup { Spacing = spacing, FitsContent = true });

        /// <summary>As high as its children, and centred on its position.</summary>
        public LinearLayoutGroup Column(float spacing, string name = "Column") => parent.Row(spacing, name).With(group => group.IsVertical = true);

        public GridLayoutGroup Grid(int columns, Vector2 cellSize, float spacing, string name = "Grid") =>
            parent.Box(name).Add(new GridLayoutGroup { Columns = columns, CellSize = cellSize, Spacing = new(spacing), FitsContent = true });

        /// <summary>Fills its parent, and scrolls the row, column or grid that <paramref name="content"/> makes in it.</summary>
        public ScrollView Scroll(Func<RectTransform, LayoutGroup> content, string name = "Scroll")
        {
            var view = parent.Sheet(name);
            view.Add(new Image { Color = Color.Clear });
            view.Add(new Mask());
            var group = content(view);
            var isRow = group is LinearLayoutGroup { IsVertical: false };
            var start = isRow ? Anchor.Left : Anchor.Top;
            return view.Add(new ScrollView { Content = group.Pinned(start).Pivoted(start).RectTransform, Horizontal = isRow, Vertical = !isRow });
        }
    }
}
