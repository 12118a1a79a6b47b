using static Pelko.Art.BabyBody;

namespace Pelko.Art;

/// <summary>
/// The head. Eyes, lids, lashes and mouth are thin layers over the skull, which bones slide across it.
/// The lids are meshed shut and the mouth open.
/// </summary>
internal sealed class BabyFace(BabyRig rig)
{
    private const float EyeLift = 0.003f, SocketLift = 0.007f, LowerLidLift = 0.0105f, UpperLidLift = 0.012f, LashLift = 0.016f, MouthLift = 0.006f;
    private const float LipOverlap = 0.12f;
    private const int Columns = 20;

    // Where shut lids meet, in lid heights from the eye's middle.
    private const float Seam = -0.45f;

    private static readonly Vector2 EyeCentre = new(0.152f, 1.2f), EyeRadii = new(0.079f, 0.089f), LidRadii = EyeRadii * 1.07f;
    private static readonly Vector2 MouthCentre = new(0f, 1.055f), MouthRadii = new(0.075f, 0.05f);
    private static readonly Paint LashColour = "4A2A3C", BrowColour = "B4713F", Blush = "FFBCCB";

    private Part Head => rig.Model["Head"];

    /// <summary>Cheeks, nose and chin, which close-ups look at: the back of the head gives them some of its triangles.</summary>
    private static readonly Shape Face = Ellipsoid(0.34f, 0.26f, 0.2f).At(0f, 1.16f, -0.3f);

    public void Build()
    {
        var (skin, features) = (rig.Model.Child("HeadMesh").Occlusion(0.55f, 0.04f), rig.Model.Child("FaceMesh").Occlusion(0f));
        var headSkin = CheekSkin();
        skin.Add(Complexion(HeadShape()).Triangles(1400).Finer(Face, 3f).Skinned(headSkin));
        foreach (var (side, flip) in BabyRig.Sides)
        {
            var centre = EyeCentre * flip.XY;
            var upperLid = LidSkin("UpperLid" + side, centre, 1f);
            skin.Add(
                Complexion(Ring(centre, 3, 1f, 1.5f, radius => SocketLift * (1.1f - BabyRig.Past(radius, 1.35f, 0.15f) * 1.2f))).Skinned(headSkin),
                Complexion(Lid(centre, 1f, UpperLidLift)).Skinned(upperLid),
                Complexion(Lid(centre, -1f, LowerLidLift)).Skinned(LidSkin("LowerLid" + side, centre, -1f)));
            features.Add(
                Ring(centre, 1, 0.975f, 1.025f, _ => SocketLift + 0.0015f).Graded("E0A090", LashColour).Matt().Skinned(Skin.Rigid(Head)),
                Lash(centre).Skinned(new(point => upperLid.WeightsAt(point with { Y = centre.Y - LidRadii.Y }))),
                Brow(side, flip.X));
            rig.Model.Child($"Eye{side}Mesh").Occlusion(0f).Add(Eye(side, centre));
        }

        features.Add(Mouth(), Tongue());
    }

    /// <summary>The depth of the face on a grid, from which clips learn how to keep the features on the skin.</summary>
    [Bake("baby/relief")]
    private static Model Relief() => new(Sheet(32, 32, (u, v) => Skull.Front(Mathf.Lerp(-0.21f, 0.21f, u), Mathf.Lerp(0.96f, 1.44f, v))));

    private static Shape HeadShape()
    {
        var ear = Ellipsoid(0.062f, 0.078f, 0.036f).Cut(Ellipsoid(0.032f, 0.044f, 0.03f).At(0.008f, 0f, -0.034f), 0.02f).Turned(0f, 14f, -12f).At(0.385f, 1.17f, -0.01f);
        return Skull.Blend(0.02f, ear.Mirrored()).Blend(0.022f, Ellipsoid(0.034f, 0.024f, 0.028f).At(Skull.Front(0f, 1.128f)));
    }

    private static Shape Complexion(Shape shape) => BabyRig.Bare(shape
        .Airbrushed(Blush, Sphere(0.012f).At(Skull.Front(0.235f, 1.08f)).Mirrored(), 0.11f)
        .Airbrushed(Blush.Lighter(0.45f), Sphere(0.008f).At(Skull.Front(0f, 1.128f) + Vector3.Back * 0.03f), 0.035f)
        .Airbrushed(Blush.Lighter(0.45f), Sphere(0.02f).At(0.42f, 1.17f, -0.03f).Mirrored(), 0.05f));

    private static Vector3 Over(Vector2 place, float lift) => Skull.Front(place.X, place.Y) + Vector3.Back * lift;

    private static Shape Layer(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Sheet(columns, rows, pointAt, point => Skull.NormalAt(Skull.Front(point.X, point.Y)));

    private static Shape Ring(Vector2 centre, int rows, float inner, float outer, Func<float, float> liftAt) => Layer(32, rows, (u, v) =>
    {
        var radius = Mathf.Lerp(inner, outer, v);
        return Over(centre + EyeRadii * radius * new Vector2(float.CosPi(2f * u), float.SinPi(2f * u)), liftAt(radius));
    });

    /// <summary>The height of a unit circle at that distance from its middle.</summary>
    private static float Arch(float x) => MathF.Sqrt(MathF.Max(1f - x * x, 0f));

    private static Shape Lid(Vector2 centre, float rim, float lift) => Layer(Columns, 5, (u, v) =>
    {
        // The first row lies past the rim, where the lid sinks into the socket.
        var height = float.SinPi(u) * Mathf.LerpUnclamped(rim, Seam, v * 1.25f - 0.25f);
        return Over(centre + LidRadii * new Vector2(float.CosPi(u), height), v == 0f ? 0f : lift);
    });

    private static Shape Lash(Vector2 centre) => Layer(Columns, 1, (u, v) =>
    {
        var edge = centre + LidRadii * new Vector2(float.CosPi(u), float.SinPi(u) * Seam);
        return Over(edge + Vector2.UnitY * (v - 0.6f) * (0.01f + 0.012f * float.SinPi(u)), LashLift);
    }).Painted(LashColour).Matt();

    private Skin CheekSkin()
    {
        Part[] cheeks = [.. BabyRig.Sides.Select(side => rig.Bone("Cheek" + side.Name, "Head", BabyRig.CheekCentre * side.Flip))];
        return new(point =>
        {
            var cheek = cheeks[point.X >= 0f ? 0 : 1];
            var share = 1f - BabyRig.Past(Vector3.Distance(point, cheek.Pivot), 0.1f, 0.07f);
            return [(cheek, share), (Head, 1f - share)];
        });
    }

    // The pull fades towards the corners as a circle does, so the edge is a clean arc at any height.
    private Skin LidSkin(string name, Vector2 centre, float rim)
    {
        var edge = rig.Bone(name, "Head", Over(centre + LidRadii * new Vector2(0f, Seam), 0f));
        var fold = rig.Bone(name + "Fold", "Head", Over(centre + LidRadii * new Vector2(0f, (rim + Seam) / 2f), 0f));
        return new(point =>
        {
            var place = (point.XY - centre) / LidRadii;
            var arch = Arch(place.X);
            var along = arch < 0.01f ? 0f : Mathf.InverseLerp(rim, Seam, place.Y / arch);
            var (onEdge, onFold) = (arch * MathF.Max(2f * along - 1f, 0f), arch * (1f - MathF.Abs(2f * along - 1f)));
            return [(edge, onEdge), (fold, onFold), (Head, 1f - onEdge - onFold)];
        });
    }

    // The eye turns about the centre of the face's curve, so the iris slides under the socket while the rim stays put.
    private Shape Eye(string side, Vector2 centre)
    {
        const float Rim = 1.22f;
        var middle = Over(centre, 0f);
        var bone = rig.Bone("Eye" + side, "Head", middle - Skull.NormalAt(middle) * 0.35f);
        return Ring(centre, 4, 0f, Rim, _ => EyeLift)
            .Textured("baby/eyes/blue", Wrap.FrontAt(centre - new Vector2(MathF.Sign(centre.X) * 0.005f, -0.002f), EyeRadii * 2.5f))
            .Finished(finish => finish with { Name = "Eyes", Gloss = 0.15f })
            .Skinned(new(point => [(((point.XY - centre) / EyeRadii).Length() < 1f ? bone : Head, 1f)]));
    }

    private Shape Brow(string side, float sign)
    {
        Vector3 On(float x, float y) => Over(new(sign * x, y), 0.003f);

        var bone = rig.Bone("Brow" + side, "Head", Over(new(sign * 0.15f, 1.36f), 0f));
        return Tube(0.0125f, 0.008f, [On(0.103f, 1.357f), On(0.15f, 1.366f), On(0.196f, 1.35f)]).Painted(BrowColour).Matt().Skinned(Skin.Rigid(bone));
    }

    // The line between the lips is a curve with three control bones for each lip; their scale in y is how far that lip opens.
    private Shape Mouth()
    {
        var (left, middle, right) = (Over(MouthCentre + MouthRadii * Vector2.UnitX, 0f), Over(MouthCentre, 0f), Over(MouthCentre - MouthRadii * Vector2.UnitX, 0f));
        Vector3[] controls = [left, 2f * middle - (left + right) / 2f, right];
        rig.Bone("Mouth", "Head", middle);
        return Group(Lip("UpperLip", 1f), Lip("LowerLip", -1f)).Textured("baby/mouth", Wrap.FrontAt(MouthCentre, MouthRadii * 2.04f)).Matt();

        Shape Lip(string name, float direction)
        {
            Part[] bones = [.. new[] { "Left", "Middle", "Right" }.Select((place, i) => rig.Bone(name + place, "Head", controls[i]))];
            var sheet = Sheet(Columns, 2, (u, v) =>
            {
                var shares = Shares(0.5f - 0.5f * float.CosPi(u));
                var onLine = shares[0] * controls[0] + shares[1] * controls[1] + shares[2] * controls[2];
                return onLine + new Vector3(0f, direction * Mathf.Lerp(-LipOverlap, 1f, v) * MouthRadii.Y * MathF.Pow(MathF.Abs(float.SinPi(u)), 0.85f), -MouthLift);
            }, _ => Vector3.Back);
            return sheet.Skinned(new(point => bones.Zip(Shares(Mathf.InverseLerp(left.X, right.X, point.X)))));
        }

        static float[] Shares(float t) => [(1f - t) * (1f - t), 2f * t * (1f - t), t * t];
    }

    private Shape Tongue()
    {
        var bone = rig.Bone("Tongue", "Head", Over(MouthCentre, -0.07f));
        return Ellipsoid(0.036f, 0.014f, 0.046f).Detail(1.4f).Turned(-52f, 0f, 0f).At(bone.Pivot).Painted("FF8496").Matt().Skinned(Skin.Rigid(bone));
    }
}
