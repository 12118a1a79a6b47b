using Pelko.DragSystem;
using Pelko.General;

namespace Pelko.Scenes;

public static class TouchAuthoring
{
    extension(SceneObject target)
    {
        /// <summary>Adds the area with a box that the pointer finds and bodies pass through.</summary>
        public T Touchable<T>(T area, Vector3 size, Vector3 center = default)
            where T : DragArea
        {
            area.collider = target.Add(new BoxCollider { Size = size, Center = center, IsTrigger = true });
            return target.Add(area);
        }

        /// <summary>A child whose box, given in this object's space, limits a drag.</summary>
        public Area Limits(string name, Vector3 min, Vector3 max) => target.Child(name).Add(new Area { center = (min + max) / 2f, size = max - min });
    }
}
