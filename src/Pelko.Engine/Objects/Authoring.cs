namespace Pelko.Engine;

/// <summary>The words that scene and template recipes are written in.</summary>
public static class Authoring
{
    extension(SceneEntity parent)
    {
        public SceneObject Child(string name) => new(name, parent.Transform);

        /// <summary>An empty child that only marks a place.</summary>
        public Transform Point(string name, Vector3 position, Vector3 eulerAngles = default) =>
            parent.Child(name).At(position).Turned(eulerAngles).Transform;

        /// <summary>Nests a copy of another template.</summary>
        public SceneObject Include(string template, string? name = null)
        {
            var original = Assets.Load<SceneObject>(template);
            return original.Instantiate(parent.Transform, copy => copy.Name = name ?? original.Name);
        }

        /// <summary>The descendant of that name, which must exist: a bone or a part of a model.</summary>
        public Transform Part(string name) =>
            parent.Transform.FindDeep(name) ?? throw new ContentException($"{parent} has no part named \"{name}\".");
    }

    extension<T>(T entity)
        where T : SceneEntity
    {
        public T At(float x, float y, float z) => entity.At(new(x, y, z));

        public T At(Vector3 localPosition) => entity.With(it => it.Transform.LocalPosition = localPosition);

        public T Turned(float x, float y, float z) => entity.Turned(new(x, y, z));

        public T Turned(Vector3 eulerAngles) => entity.With(it => it.Transform.LocalEulerAngles = eulerAngles);

        public T Scaled(float scale) => entity.Scaled(new Vector3(scale));

        public T Scaled(Vector3 scale) => entity.With(it => it.Transform.LocalScale = scale);

        public T Inactive() => entity.With(it => it.Owner.SetActive(false));

        /// <summary>Puts the object and everything below it on the layer.</summary>
        public T OnLayer(int layer) =>
            entity.With(it => it.GetComponentsInChildren<Transform>(includeInactive: true).ForEach(node => node.SceneObject.Layer = layer));

        public T With(Action<T> change)
        {
            change(entity);
            return entity;
        }
    }
}
