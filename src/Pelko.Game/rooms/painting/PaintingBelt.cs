/*
 * Fills a belt with a painting for each id in the manager's order, and frees a painting's textures
 * when it is removed.
 */
using Pelko.General;

namespace Pelko.Coloring;

public sealed class PaintingBelt : Belt<Painting>
{
    public Transform container = null!;

    private PaintingManager manager = null!;

    public void Construct(PaintingManager manager) => this.manager = manager;

    public void LoadAllPictures()
    {
        foreach (var id in manager.Ids)
        {
            var painting = manager.ClonePainting(id);
            painting.Transform.SetParent(container, keepWorldPose: false);
            painting.SetTexture(manager.GetImageTexture(id));
            Add(painting);
        }
    }

    protected override void RemoveProcessing(Painting item, bool instantly)
    {
        base.RemoveProcessing(item, instantly);
        // Before the object is destroyed, as it holds the references to them; the manager spares
        // the selected pair.
        manager.ReleaseTextures(item);
        item.SceneObject.Destroy();
    }
}
