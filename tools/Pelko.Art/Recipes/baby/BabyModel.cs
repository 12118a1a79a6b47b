/*
 * Bakes the bare baby and its ground shadow as two separate models. Body makes one BabyRig, skins
 * and cuts the figure, adds the meshes to that rig's model, and has BabyFace build on it before
 * returning it. Meshes and face share its bones, so they must be given the same rig.
 */
using static Pelko.Art.BabyBody;

namespace Pelko.Art;

internal static class BabyModel
{
    private const float Waist = 0.52f;
    private const int BodyTriangles = 2700;
    private static readonly Paint Rosy = "FFC4C4";

    [Bake("baby/body")]
    private static Model Body()
    {
        var rig = new BabyRig();
        var rosy = Group(Sphere(0.01f).At(Knee + new Vector3(0.02f, 0f, -0.08f)), Below(0.035f), OnArm(Sphere(0.02f).At(0.56f, 0f, 0f))).Mirrored();
        var body = BabyRig.Bare(Whole.Airbrushed(Rosy.Lighter(), rosy, 0.07f).Triangles(BodyTriangles).Finer(Sphere(0.045f).At(Navel), 10f)).Skinned(rig.BodySkin);
        // Both halves are cut from one body that is already skinned, so their weights agree along
        // the seam at the waist.
        rig.Model.Child("ChestMesh").Add(body.Without(Below(Waist))).ShadedBy(Skull.At(0f, 0.035f, 0f)).Occlusion(0.6f, 0.06f);
        rig.Model.Child("LegsMesh").Add(body.Without(Above(Waist))).Occlusion(0.6f, 0.06f);
        rig.Model.Child("DiaperMesh").Add(Diaper().Skinned(rig.TrunkSkin)).Occlusion(0.6f, 0.05f);
        new BabyFace(rig).Build();
        return rig.Model;
    }

    [Bake("baby/shadow")]
    private static Model Shadow()
    {
        var model = new Model();
        model.Shadow(new(0f, 0f, -0.1f), 0.55f, 0.55f, strength: 0.42f);
        return model;
    }

    // It follows the trunk alone, and so keeps its round shape wherever the legs come out of it.
    private static Shape Diaper()
    {
        const float Top = 0.565f;
        var padding = Torso.Inflated(0.012f).Blend(0.03f, Ellipsoid(0.245f, 0.185f, 0.225f).At(0f, 0.465f, 0f));
        var band = Torus(0.226f, 0.026f).Scaled(1.04f, 1.15f, 0.95f).At(0f, Top - 0.022f, -0.008f);
        // The padding stops at 0.55, within the band centred on 0.543, which hides the cut edge.
        return (padding.Within(Below(Top - 0.015f)).Triangles(720) + band)
            .Textured("baby/diaper", Wrap.Around).Matt().Finished(finish => finish with { Name = "Diaper" });
    }
}
