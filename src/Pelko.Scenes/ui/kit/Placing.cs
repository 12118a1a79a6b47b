namespace Pelko.Scenes;

/// <summary>The words that place UI. The canvas is 1350 by 2400 units, y up; a position is that of the thing's middle.</summary>
public static class Placing
{
    extension(SceneEntity parent)
    {
        /// <summary>This object as a UI rectangle, on the UI layer unless it has another.</summary>
        public RectTransform AsRect()
        {
            var self = parent.Transform.SceneObject;
            if (self.Layer == Layers.Default)
                self.Layer = Layers.UI;
            return self.MakeRect();
        }

        /// <summary>An empty rectangle in the middle of its parent.</summary>
        public RectTransform Box(string name) => parent.AsRect().Child(name).AsRect();

        /// <summary>An empty rectangle as large as its parent.</summary>
        public RectTransform Sheet(string name) => parent.Box(name).Stretched();
    }

    extension<T>(T thing)
        where T : SceneEntity
    {
        public T Named(string name) => thing.With(it => it.Name = name);

        public T Sized(float size) => thing.Sized(size, size);

        public T Sized(float width, float height) => thing.With(it => it.AsRect().Size = new(width, height));

        /// <summary>Moves it from the middle of its parent.</summary>
        public T Placed(float x, float y) => thing.Pinned(Anchor.Center, x, y);

        /// <summary>Moves it from a corner or a side of its parent.</summary>
        public T Pinned(Anchor anchor, float x = 0f, float y = 0f)
        {
            var rect = thing.AsRect();
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor.Fractions, anchor.Fractions, new(x, y));
            return thing;
        }

        /// <summary>Makes its position that of a corner or a side instead of its middle.</summary>
        public T Pivoted(Anchor pivot) => thing.With(it => it.AsRect().Pivot = pivot.Fractions);

        public T Stretched(float inset = 0f) => thing.Stretched(inset, inset, inset, inset);

        /// <summary>Fills its parent but for these margins.</summary>
        public T Stretched(float left, float bottom, float right, float top)
        {
            var rect = thing.AsRect();
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new(left, bottom), new(-right, -top));
            return thing;
        }

        public T Tilted(float degrees) => thing.Turned(0f, 0f, degrees);

        /// <summary>Gives it a touchable canvas of its own, at one of the <see cref="SortOrders"/>.</summary>
        public T Sorted(int order)
        {
            var self = thing.AsRect().SceneObject;
            self.Add(new Canvas { OverrideSorting = true, SortingOrder = order });
            self.Add(new GraphicRaycaster());
            return thing;
        }
    }

    /// <summary>Adds a component to the object that a rectangle or a picture is on.</summary>
    public static T Add<T>(this Component host, T component)
        where T : Component => host.SceneObject.Add(component);
}
