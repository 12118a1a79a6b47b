namespace Pelko.Engine;

public static class ModelAuthoring
{
    extension(SceneEntity parent)
    {
        /// <summary>A child that shows the baked model, with an object below it for each of the model's parts.</summary>
        public SceneObject Model(string model, string? name = null, Transform? skeleton = null)
        {
            var asset = Assets.Load<Model>(model);
            return parent.Child(name ?? asset.Name).With(root => asset.Build(root, skeleton));
        }
    }
}
