using static Pelko.Art.BabyBody;

namespace Pelko.Art;

internal static class BabyModel
{
    private const float Waist = 0.52f;
    private static readonly Paint Rosy = "FFC4C4";

    [Bake("baby/body")]
    private static Model Body()
    {
        var rig = new BabyRig();
        var rosy = Group(Sphere(0.01f).At(Knee + new Vector3(0.02f, 0f, -0.08f)), Below(0.035f), OnArm(Sphere(0.02f).At(0.56f, 0f, 0f))).Mirrored();
        var body = BabyRig.Bare(Whole.Triangles(10000).Airbrushed(Rosy.Lighter(), rosy, 0.07f)).Skinned(rig.BodySkin);
        rig.Model.Child("ChestMesh").Add(body.Without(Below(Waist))).ShadedBy(Skull).Occlusion(0.6f, 0.06f);
        rig.Model.Child("LegsMesh").Add(body.Without(Above(Waist))).Occlusion(0.6f, 0.06f);
        rig.Model.Child("DiaperMesh").Add(Diaper().Skinned(rig.BodySkin)).Occlusion(0.6f, 0.05f);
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

    private static Shape Diaper()
    {
        const float Top = 0.545f;
        var thigh = (Knee - Hip).Normalized;
        var cuff = Torus(0.108f, 0.021f).Turned(Quaternion.FromToRotation(Vector3.Up, thigh + new Vector3(0.25f, 0f, 0f))).At(Hip + thigh * 0.075f);
        var padding = Torso.Inflated(0.014f).Blend(0.03f, Ellipsoid(0.15f, 0.14f, 0.2f).At(0f, 0.425f, 0.015f), Sphere(0.122f).At(Hip).Mirrored());
        var band = Torso.Inflated(0.026f).Within(Box(1f, 0.052f, 1f).At(0f, Top - 0.012f, 0f), 0.02f);
        return padding.Within(Below(Top)).Blend(0.012f, cuff.Mirrored(), band).Triangles(2600)
            .Textured("baby/diaper", Wrap.Around).Matt().Finished(finish => finish with { Name = "Diaper" });
    }
}
