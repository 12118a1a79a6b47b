namespace Pelko.Engine;

/// <summary>Rectangles, and the way between UI rectangles and the screen.</summary>
public static class RectExtensions
{
    extension(Rect rect)
    {
        /// <summary>Moves the left, bottom, right and top edges inwards.</summary>
        public Rect Inset(Vector4 by) =>
            new(rect.X + by.X, rect.Y + by.Y, MathF.Max(rect.Width - by.X - by.Z, 0f), MathF.Max(rect.Height - by.Y - by.W, 0f));

        /// <summary>The point that lies these fractions of the way across and up.</summary>
        public Vector2 PointAt(Vector2 fractions) => rect.Min + rect.Size * fractions;
    }

    extension(RectTransform rect)
    {
        public Bounds WorldBounds => new Bounds(rect.Rect.Center.WithZ(), rect.Size.WithZ()).Transformed(rect.LocalToWorldMatrix);

        /// <summary>The middle of the rectangle, in screen pixels.</summary>
        public Vector2 ScreenCenter => rect.LocalToScreenPoint(rect.Rect.Center);

        /// <summary>The smallest screen rectangle, in pixels, that holds the rectangle's four corners.</summary>
        public Rect ScreenRect
        {
            get
            {
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                {
                    var point = rect.LocalToScreenPoint(rect.Rect.PointAt(corner));
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }

                return new(min, max - min);
            }
        }

        public Vector2 LocalToScreenPoint(Vector2 local)
        {
            var world = rect.TransformPoint(local.WithZ());
            return (rect.GetComponentInParent<Canvas>()?.Camera?.WorldToScreenPoint(world) ?? world).XY;
        }

        /// <summary>The point of the rectangle's plane that is seen at that pixel.</summary>
        public Vector3 ScreenToWorldPoint(Vector2 point)
        {
            if (rect.GetComponentInParent<Canvas>()?.Camera is not { } camera)
                return point.WithZ(rect.Position.Z);

            var ray = camera.ScreenPointToRay(point);
            var approach = Vector3.Dot(ray.Direction, rect.Forward);
            return approach == 0f ? ray.Origin : ray.Origin + ray.Direction * (Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / approach);
        }

        public Vector2 ScreenToLocalPoint(Vector2 point) => rect.InverseTransformPoint(rect.ScreenToWorldPoint(point)).XY;

        public bool ContainsScreenPoint(Vector2 point) => rect.Rect.Contains(rect.ScreenToLocalPoint(point));
    }
}
