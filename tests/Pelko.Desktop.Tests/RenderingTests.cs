/*
 * Draws small scenes through the real engine and checks the pictures, either at chosen pixels by
 * SeenAt, or whole by the hash from Drawn, or within a tolerance by AssertLitAlike. A test builds
 * its scene, often with Shape or StillYard, changes something and draws again. The engine and a
 * camera at z = -10 are made anew for each test. Many tests draw Settling times before or after a
 * change, since meshes that stand still pass into a kept layer, and the picture must be the same
 * whether they are drawn directly or copied from it.
 */
namespace Pelko.Desktop.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Scales a point in screen pixels, as WorldToScreenPoint gives it, to a pixel of the picture;
    /// the one factor from the heights serves both axes.
    /// </summary>
    private const float PicturePerScreen = (float)Studio.FrameHeight / Screen.Height;

    /// <summary>Drawings enough for meshes that stand still to be kept in a layer, and the layer to be drawn and then copied.</summary>
    private const int Settling = 12;

    private readonly EngineDriver engine = EngineDriver.Start();
    private readonly Camera camera = new SceneObject("Camera").At(0f, 0f, -10f).Add(new Camera { BackgroundColor = Color.Black });

    public RenderingTests() => VirtualDisplay.EnsureForThisProcess();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_at_the_pixel_that_the_engine_projects_it_to(bool isOrthographic)
    {
        camera.At(2f, 3f, -8f).Turned(18f, -12f, 7f).IsOrthographic = isOrthographic;
        var dot = Shape(TestMeshes.Ball(), Color.White).At(1.5f, -1f, 0.5f).Scaled(0.1f);

        var picture = engine.TakePicture();

        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.R > 127).ToList();
        var centre = new Vector2((float)lit.Average(pixel => pixel.Index % picture.Width), (float)lit.Average(pixel => pixel.Index / picture.Width));
        var expected = camera.WorldToScreenPoint(dot.Transform.Position).XY * PicturePerScreen;
        // A pixel's index names its lower corner, so half a pixel is added to reach its middle:
        // index 10 covers 10 to 11, with its middle at 10.5.
        Assert.InRange(Vector2.Distance(centre + new Vector2(0.5f), expected), 0f, 0.5f);
    }

    [Fact]
    public void A_figure_that_faces_the_camera_has_its_right_hand_on_the_left_and_shows_only_its_front()
    {
        var figure = new SceneObject("Figure").Turned(0f, 180f, 0f);
        // The half turns of figure and hand add up to a whole one, so the quad on the hand faces
        // the camera, while the figure's turn carries the hand from x = 2 to x = -2.
        var rightHand = figure.Point("Right hand", Vector3.Right * 2f, new(0f, 180f, 0f));
        var mesh = TestMeshes.Quad();
        (mesh.BindPoses, mesh.BoneIndices) = ([Matrix4x4.Identity, Matrix4x4.Identity], [.. Enumerable.Repeat(Vector4.UnitX, 4)]);
        // One array serves twice: read as indices, (1, 0, 0, 0) names bone 1 in the first slot,
        // and read as weights it gives that slot everything. Bone 0 fills the other slots at
        // weight 0.
        mesh.BoneWeights = mesh.BoneIndices;
        new SceneObject("Skin far off screen").At(99f, 0f, 0f)
            .Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [figure.Transform, rightHand], SharedMaterials = [Unlit(Color.Red)] });

        var picture = engine.TakePicture();
        // Two units at a depth of ten are 166 pixels, so the hand at x = -2 falls on column 104,
        // left of the middle column 270, and 436 is its mirror image.
        Assert.Equal<Color32>(Color.Red, picture[104, 480]);
        Assert.Equal<Color32>(Color.Black, picture[436, 480]);

        figure.Turned(0f, 0f, 0f);
        Assert.DoesNotContain(Color.Red, engine.TakePicture().Pixels.Distinct().Select(pixel => (Color)pixel));
    }

    [Fact]
    public void A_skin_is_lit_as_a_rigid_mesh_of_its_shape_and_takes_its_key_light_from_a_point_of_its_own()
    {
        new SceneObject("Lamp").Turned(30f, 20f, 0f).Add(new Light { Type = LightType.Directional });
        new SceneObject("Glow").At(0f, 2.2f, -2f).Add(new Light { Type = LightType.Point, Range = 5f, Intensity = 1.5f, Color = Color.Hex("FF8080") });
        // Its transform becomes the skin's only bone below, so the skin takes on the same scale of
        // 3 and covers the same pixels.
        var rigid = new SceneObject("Rigid").Scaled(3f);
        var rigidRenderer = new MeshRenderer { Mesh = TestMeshes.Ball(), SharedMaterials = [new() { Shader = "skin", Color = Color.Gray }] };
        rigid.Add(rigidRenderer);
        var asRigid = engine.TakePicture();

        var mesh = TestMeshes.Ball();
        (mesh.BindPoses, mesh.BoneIndices) = ([Matrix4x4.Identity], [.. Enumerable.Repeat(Vector4.Zero, mesh.Vertices.Length)]);
        mesh.BoneWeights = [.. Enumerable.Repeat(Vector4.UnitX, mesh.Vertices.Length)];
        var material = new Material { Shader = "skin", Color = Color.Gray };
        new SceneObject("Skin").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [rigid.Transform], SharedMaterials = [material] });
        rigidRenderer.Enabled = false;
        AssertLitAlike(asRigid, engine.TakePicture());

        // A point low on the left lights the left of the ball, whatever the lamp does.
        var left = camera.WorldToScreenPoint(new Vector3(-1.1f, 0f, -1f)) * PicturePerScreen;
        var right = camera.WorldToScreenPoint(new Vector3(1.1f, 0f, -1f)) * PicturePerScreen;
        material.Vectors["_LightPos"] = new(-30f, 0f, -5f, 0f);
        var fromLeft = engine.TakePicture();
        material.Vectors["_LightPos"] = new(30f, 0f, -5f, 0f);
        var fromRight = engine.TakePicture();
        // Brightness is the length of the colour as a vector, from 0 for black to about 1.73 for
        // white, so the margin of 0.1 is a clear step.
        float Light(Texture picture, Vector3 at) => ((Color)picture[(int)at.X, (int)at.Y]).ToVector().AsVector3().Length();
        Assert.True(Light(fromLeft, left) > Light(fromRight, left) + 0.1f, $"{Light(fromLeft, left)} {Light(fromRight, left)} at {left}");
        Assert.True(Light(fromRight, right) > Light(fromLeft, right) + 0.1f, $"{Light(fromRight, right)} {Light(fromLeft, right)} at {right}");
    }

    [Theory]
    [InlineData("lit", false, 0f)]
    [InlineData("lit", true, 0f)]
    [InlineData("lit", false, 0.6f)]
    [InlineData("shine", true, 0f)]
    public void A_matt_surface_lit_at_its_corners_looks_as_one_lit_at_its_pixels(string surface, bool isTextured, float emission)
    {
        new SceneObject("Lamp").Turned(30f, 20f, 0f).Add(new Light { Type = LightType.Directional });
        new SceneObject("Glow").At(-1.5f, 1.8f, -2f).Add(new Light { Type = LightType.Point, Range = 5f, Intensity = 1.5f, Color = Color.Hex("FF8080") });
        var picture = new Texture(2, 1) { IsSmooth = false, [0, 0] = Color.Hex("F0C0A0"), [1, 0] = Color.Hex("A0C0F0") };
        var material = new Material
        {
            Color = Color.Hex("C0D0A0"),
            MainTexture = isTextured ? picture : null,
            Shader = surface,
            // The band of shine crosses the middle of the ball.
            Floats = { ["_Gloss"] = 0.3f, ["_Emission"] = emission, ["_ShineLocation"] = 0.5f, ["_ShineSpan"] = 1f },
        };
        Shape(TestMeshes.Ball(), Color.White).Scaled(3f).SharedMaterial = material;

        // Taken while the material is one-sided, before the switch below. The ball's back faces
        // are hidden behind its front, so the switch can change only how the light is worked out.
        var atCorners = engine.TakePicture();
        // A two-sided surface is lit at each pixel.
        material.IsTwoSided = true;
        AssertLitAlike(engine.TakePicture(), atCorners);
    }

    [Fact]
    public void Skin_shows_as_much_of_its_dirt_as_it_is_dirty()
    {
        var skin = new Material { Shader = "skin", Textures = { ["_DirtMap"] = new Texture(1, 1) { [0, 0] = Color.Hex("806040") } } };
        var ball = Shape(TestMeshes.Ball(), Color.White).Scaled(3f);
        ball.SharedMaterial = skin;
        float Darkness()
        {
            var picture = engine.TakePicture();
            // Subtracting from 3 turns brightness into darkness: black gives 3 and white about
            // 1.27, so a larger number means more dirt showing.
            return 3f - ((Color)picture[picture.Width / 2, picture.Height / 2]).ToVector().AsVector3().Length();
        }


        var clean = Darkness();
        skin.Floats["_DirtAlpha"] = 0.5f;
        var dirty = Darkness();
        skin.Floats["_DirtAlpha"] = 1f;

        Assert.InRange(dirty, clean + 0.05f, Darkness() - 0.05f);
    }

    [Fact]
    public void Textures_stand_upright_and_changes_to_textures_and_meshes_are_drawn()
    {
        var texture = new Texture(2, 2) { IsSmooth = false, [0, 0] = Color.Red, [1, 1] = Color.Blue };
        var quad = Shape(TestMeshes.Quad(), Color.White).Scaled(4f);
        quad.SharedMaterial.MainTexture = texture;
        // Texel [0, 0] belongs at the lower left and [1, 1] at the upper right; a picture drawn
        // upside down would show neither colour at its point.
        Assert.Equal([Color.Red, Color.Blue], SeenAt(new(-1f, -1f), new(1f, 1f)));

        texture[1, 1] = Color.Green;
        texture.Apply();
        // The vertices move up by 1 in the mesh's own space, which the scale of 4 makes 4 units in
        // the world. So the upper right quarter goes from (1, 1) to (1, 5), and the lower left
        // point falls on background.
        quad.Mesh.Vertices = [.. quad.Mesh.Vertices.Select(vertex => vertex + Vector3.Up)];
        quad.Mesh.Apply();
        Assert.Equal([Color.Black, Color.Green], SeenAt(new(-1f, -1f), new(1f, 5f)));
    }

    [Fact]
    public void A_later_camera_draws_only_its_layers_and_over_whatever_is_nearer()
    {
        camera.CullingMask = LayerMask.Of(0);
        // Depth 1 puts this camera after the first, whose depth is left alone, so its green quad
        // must cover the red one though it stands ten units farther off.
        new SceneObject("Overlay").At(0f, 0f, -10f).Add(new Camera { Depth = 1f, CullingMask = LayerMask.Of(1) });
        Shape(TestMeshes.Quad(), Color.Red).At(0f, 0f, -5f).Scaled(3f);
        Shape(TestMeshes.Quad(), Color.Green).At(0f, 0f, 5f).OnLayer(1);
        Shape(TestMeshes.Quad(), Color.Blue).At(0f, 0f, -8f).Scaled(9f).OnLayer(2);
        // This one is on a drawn layer but far out of view; were it sent to the card, the draw
        // calls would be three.
        Shape(TestMeshes.Quad(), Color.Blue).At(50f, 0f, 0f);

        Assert.Equal([Color.Green, Color.Red], SeenAt(new(0f, 0f), new(2f, 0f)));
        Assert.Equal(2, RenderStatistics.DrawCalls);
    }

    [Fact]
    public void The_vertex_counter_counts_the_vertices_that_each_drawing_uses_also_once_the_still_ones_are_kept()
    {
        Shape(TestMeshes.Quad(), Color.Red).At(-2f, 0f, 0f);
        var pair = TestMeshes.Quad();
        // The second square is a copy two units to the right, so its indices are the first's plus
        // 4, and each square is a submesh of 6 indices with its own material.
        pair.Vertices = [.. pair.Vertices, .. pair.Vertices.Select(vertex => vertex + Vector3.Right * 2f)];
        (pair.Triangles, pair.SubMeshes) = ([.. pair.Triangles, .. pair.Triangles.Select(vertex => vertex + 4)], [(0, 6), (6, 6)]);
        new SceneObject("Pair").At(1f, 0f, 0f).Add(new MeshRenderer { Mesh = pair, SharedMaterials = [Unlit(Color.Green), Unlit(Color.Blue)] });
        var white = new Sprite(new(1, 1) { [0, 0] = Color.White }) { Size = new(100f) };
        new SceneObject("Dot").At(0f, 3f, 0f).Add(new SpriteRenderer { Sprite = white });

        // Two squares of four vertices in one mesh, another square, and a sprite's corners; never three for each triangle.
        const int UsedVertices = 4 + 8 + 4;
        engine.Step();
        Assert.All(Enumerable.Range(0, Settling), _ =>
        {
            engine.TakePicture();
            Assert.Equal((8, UsedVertices), (RenderStatistics.Triangles, RenderStatistics.Vertices));
            Assert.Equal(UsedVertices, Profiler.Read(ProfilerCategory.Render, "Vertices Count"));
        });
    }

    [Fact]
    public void Flat_pictures_sort_by_order_before_distance_and_obey_both_masks()
    {
        var white = new Sprite(new(1, 1) { [0, 0] = Color.White }) { Size = new(2000f) };
        new SceneObject("Masked").At(0f, 0f, 1f).Add(new Frame { SortingOrder = 1 });
        new SceneObject("Nearer").Add(new SpriteRenderer { Sprite = white, Color = Color.Blue });

        // The points lie on z = 0 and the frame on z = 1, so 1.4 meets it at 1.54 and 2.5 at 2.75.
        // With its hole ending at 1 and its outer edge at 2, the frame is red only at the second.
        Assert.Equal([Color.Blue, Color.Red, Color.Blue], SeenAt(new(0f, 0f), new(1.4f, 0f), new(2.5f, 0f)));
    }

    [Fact]
    public void A_tiled_sprite_repeats_its_picture_and_is_cut_at_its_size()
    {
        var picture = new Texture(8, 1);
        for (var x = 0; x < 8; x++)
            picture[x, 0] = x < 4 ? Color.Red : Color.Blue;
        var stripes = new Sprite(picture) { Size = new(2f * Sprite.CanvasUnitsPerWorldUnit) };
        Shape(TestMeshes.Quad(), Color.Green).At(0f, 0f, 1f).Scaled(10f);
        new SceneObject("Stripes").Add(new SpriteRenderer { Sprite = stripes, IsTiled = true, TiledSize = new(3f, 2f) });

        // Tiles two units wide start at the left edge, -1.5: red to -0.5, blue to 0.5, then red
        // again until the cut at 1.5. The last point lies past the cut and shows the green quad
        // behind.
        Assert.Equal([Color.Red, Color.Blue, Color.Red, Color.Green], SeenAt(new(-1f, 0f), new(0f, 0f), new(1f, 0f), new(2f, 0f)));
    }

    [Fact]
    public void Screen_UI_lies_over_the_world_and_a_background_hides_the_cameras_before_it()
    {
        Shape(TestMeshes.Quad(), Color.Red).Scaled(5f);
        var canvas = new SceneObject("Canvas").MakeRect().SceneObject.Add(new Canvas { Mode = CanvasMode.Overlay });
        canvas.Child("Square").MakeRect().SceneObject.Add(new Image { Color = Color.Green });
        engine.Step();
        Assert.Equal([Color.Green, Color.Red], SeenAt(new(0f, 0f), new(2f, 0f)));

        canvas.Camera!.BackgroundColor = Color.Blue;
        Assert.Equal([Color.Green, Color.Blue], SeenAt(new(0f, 0f), new(2f, 0f)));
        // The world would be painted over in full, so it must not be drawn at all: the one call is
        // the square's.
        Assert.Equal(1, RenderStatistics.DrawCalls);
    }

    [Fact]
    public void An_off_screen_picture_has_straight_alpha()
    {
        // The glass hangs above the middle of the view, so that row 12 of 16 falls on it and row 3
        // on the clear background.
        var glass = Shape(TestMeshes.Quad(), new(1f, 0.5f, 0f, 0.5f)).At(0f, 3f, 0f).Scaled(5f);
        glass.SharedMaterial.Blend = BlendMode.Alpha;
        (camera.TargetTexture, camera.BackgroundColor, camera.Enabled) = (new(16, 16), Color.Clear, false);

        Studio.Render(camera);

        Assert.Equal(0, camera.TargetTexture[8, 3].A);
        // Straight alpha keeps the colour undimmed at (1, 0.5, 0, 0.5). Multiplied by its alpha it
        // would be (0.5, 0.25, 0, 0.5), a distance of 0.56, far past the tolerance of 0.02.
        Assert.InRange(Vector4.Distance(((Color)camera.TargetTexture[8, 12]).ToVector(), glass.SharedMaterial.Color.ToVector()), 0f, 0.02f);
    }

    [Fact]
    public void Every_shipped_surface_compiles_and_an_unknown_one_is_logged_and_drawn_lit()
    {
        var quad = Shape(TestMeshes.Quad(), Color.White);
        quad.SharedMaterial.MainTexture = new(1, 1) { [0, 0] = Color.White };
        new SceneObject("Lamp").Add(new Light { Type = LightType.Point });
        var files = Directory.GetFiles(Path.Combine(ProjectFolders.Root, "src/Pelko.Desktop/Shaders/Surfaces"));
        foreach (var file in files)
        {
            quad.SharedMaterial.Shader = Path.GetFileNameWithoutExtension(file);
            engine.TakePicture();
        }

        engine.ExpectError("no shader named \"velvet\"");
        quad.SharedMaterial.Shader = "velvet";
        Assert.NotEqual([Color.Black], SeenAt(Vector2.Zero));
    }

    [Fact]
    public void Copies_on_the_card_are_freed_when_destroyed_and_when_the_run_ends()
    {
        engine.TakePicture();
        // Counted after a first drawing, so that what the renderer makes for itself is not taken
        // for a copy of a mesh.
        var idle = Studio.ResourceCount;
        var (first, _) = (Shape(TestMeshes.Quad(), Color.Red), Shape(TestMeshes.Quad(), Color.Red));
        engine.TakePicture();
        Assert.Equal(idle + 2, Studio.ResourceCount);

        first.Enabled = false;
        first.Mesh.Destroy();
        engine.TakePicture();
        Assert.Equal(idle + 1, Studio.ResourceCount);

        engine.Restart();
        engine.TakePicture();
        Assert.Equal(idle, Studio.ResourceCount);
    }

    /// <summary>
    /// Names for the arms of the switch below. A new name needs an arm of its own, since one
    /// without a match falls to the last arm and moves the camera.
    /// </summary>
    public static TheoryData<string> ChangesToAStillScene => ["move", "recolour", "retexture", "hide", "light", "glow", "ambient", "camera"];

    [Theory]
    [MemberData(nameof(ChangesToAStillScene))]
    public void Meshes_that_stand_still_look_as_when_first_drawn_and_a_change_to_them_shows_at_once(string change)
    {
        var balls = Enumerable.Range(0, 5).Select(i => Shape(TestMeshes.Ball(), Color.White).At(0f, 2.2f * i - 4.4f, 0f).Scaled(2f)).ToList();
        balls.ForEach(ball => ball.SharedMaterial.Shader = "lit");
        var paint = new Texture(1, 1) { [0, 0] = Color.Yellow };
        balls[0].SharedMaterial.MainTexture = paint;
        var lamp = new SceneObject("Lamp").Turned(30f, 20f, 0f).Add(new Light { Type = LightType.Directional });
        balls[1].SceneObject.Layer = 3;
        // The glow reaches only layer 3, which is the ball at y = -2.2 alone. Moved to y = 4 by
        // the change, it is 6.7 units from that ball, beyond its range of 5, so its light leaves
        // the picture.
        var glow = new SceneObject("Glow").At(0f, -2.2f, -2.5f).Add(new Light { Type = LightType.Point, Range = 5f, CullingMask = LayerMask.Of(3) });

        // The first drawings have nothing still; later ones draw the still layer and then keep it.
        var first = Drawn();
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.Equal(first, Drawn()));

        Action apply = change switch
        {
            "move" => () => balls[2].At(1f, 0f, 0f),
            "recolour" => () => balls[3].SharedMaterial.Color = Color.Red,
            "retexture" => Repaint,
            "hide" => () => balls[4].Enabled = false,
            "light" => () => lamp.Intensity = 0.3f,
            "glow" => () => glow.At(0f, 4f, -2.5f),
            "ambient" => () => RenderSettings.AmbientLight = Color.Gray,
            _ => () => camera.At(0f, 0.5f, -10f),
        };
        apply();
        var changed = Drawn();
        Assert.NotEqual(first, changed);
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.Equal(changed, Drawn()));

        void Repaint()
        {
            paint[0, 0] = Color.Blue;
            paint.Apply();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layer_mended_where_still_meshes_moved_or_went_looks_as_one_drawn_afresh(bool overSeeThrough)
    {
        var balls = Balls(overSeeThrough);
        Assert.All(Enumerable.Range(0, Settling), _ => Drawn());
        Rearrange(balls);
        var mended = Drawn();
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.Equal(mended, Drawn()));

        // A fresh run with the balls in their changed places from the start gives the reference.
        // It needs a new camera object, as the one in the field belongs to the ended run.
        engine.Restart();
        new SceneObject("Camera").At(0f, 0f, -10f).Add(new Camera { BackgroundColor = Color.Black });
        Rearrange(Balls(overSeeThrough));
        Assert.Equal(mended, Drawn());

        // A see-through card behind them is drawn again where they were, and only there: blended twice, it would show a
        // rectangle's edge.
        static List<MeshRenderer> Balls(bool overSeeThrough)
        {
            new SceneObject("Lamp").Turned(30f, 20f, 0f).Add(new Light { Type = LightType.Directional });
            var balls = Enumerable.Range(0, 5).Select(i => Shape(TestMeshes.Ball(), Color.White).At(0f, 2.2f * i - 4.4f, 0f).Scaled(2f)).ToList();
            balls.ForEach(ball => ball.SharedMaterial.Shader = "lit");
            if (overSeeThrough)
                Shape(TestMeshes.Quad(), new(0.6f, 0.5f, 0.9f, 0.3f)).At(0f, 0f, 2f).Scaled(30f).SharedMaterial.Blend = BlendMode.Alpha;
            return balls;
        }

        static void Rearrange(List<MeshRenderer> balls)
        {
            balls[1].At(1.2f, -2.2f, 0.5f);
            balls[3].Enabled = false;
        }
    }

    [Fact]
    public void A_moving_mesh_is_hidden_only_by_what_stands_in_front_of_it_now()
    {
        Enumerable.Range(0, 5).ToList().ForEach(i => Shape(TestMeshes.Ball(), Color.White).At(0f, 2.2f * i - 4.4f, 0f).Scaled(2f));
        var card = Shape(TestMeshes.Quad(), Color.Red).At(1.5f, 0f, -3f);
        // SeenAt takes points on z = 0, ten units from the camera. The card at depth 7 is looked
        // up at 1.5 * 10 / 7 = 2.14, and at depth 13 below at 1.15.
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.Equal([Color.Red, Color.White], SeenAt(new(1.5f * 10f / 7f, 0f), Vector2.Zero)));

        card.At(1.5f, 0f, 3f);
        Assert.Equal([Color.Red, Color.White], SeenAt(new(1.5f * 10f / 13f, 0f), Vector2.Zero));
    }

    public static TheoryData<string> ThingsThatMoveOverStillMeshes => ["mesh", "flat", "shadow", "flat through the eye"];

    [Theory]
    [MemberData(nameof(ThingsThatMoveOverStillMeshes))]
    public void What_moves_over_meshes_that_stand_still_leaves_no_trace_where_it_was(string kind)
    {
        StillYard(rendersShadows: kind == "shadow");
        var square = new Sprite(new(1, 1) { [0, 0] = Color.White }) { Size = new(100f) };
        var mover = kind.StartsWith("flat", StringComparison.Ordinal)
            ? new SceneObject("Mover").Add(new SpriteRenderer { Sprite = square, Color = Color.Red }).SceneObject
            : Shape(TestMeshes.Ball(), Color.Red).SceneObject;
        // A floor of a picture that runs on behind the eye shows only what lies before it.
        if (kind == "flat through the eye")
            mover.Turned(90f, 0f, 0f).Scaled(40f);
        // Hidden while the layer is made, so that the layer and the picture called empty hold the
        // yard alone.
        mover.SetActive(false);
        Assert.All(Enumerable.Range(0, Settling), _ => Drawn());
        var empty = Drawn();

        // Each drawing is the first to show the mover where it is, and the last to show it where it was.
        mover.SetActive(true);
        // A low light throws the shadow of a high caster well away from it.
        foreach (var x in (float[])[-3f, -1.5f, 0f, 1.5f])
        {
            // The lamp is pitched 25 degrees, so a caster 2.5 up throws its shadow 2.5 / tan 25° =
            // 5.4 units away along the floor, and both places must be restored.
            mover.At(x, kind == "shadow" ? 2.5f : 1f, 1f);

            Assert.NotEqual(empty, Drawn());
        }

        mover.SetActive(false);
        // A trace left at any of the four places would still be there and change the hash.
        Assert.Equal(empty, Drawn());
    }

    [Fact]
    public void A_shadow_shows_in_every_drawing_and_whole_where_one_fell_before_shadows_were_turned_off()
    {
        StillYard(rendersShadows: false);
        var caster = Shape(TestMeshes.Ball(), Color.Red).At(-1.5f, 2.5f, 1f);
        Assert.All(Enumerable.Range(0, Settling), _ => Drawn());
        var unshadowed = Drawn();
        camera.RendersShadows = true;
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.NotEqual(unshadowed, Drawn()));
        var shadowed = Drawn();

        camera.RendersShadows = false;
        // The caster leaves and returns with shadows off, a drawing after each step, so the shadow
        // has to be built up whole again where one fell before.
        caster.At(1.5f, 2.5f, 1f);
        Drawn();
        caster.At(-1.5f, 2.5f, 1f);
        Drawn();
        camera.RendersShadows = true;

        Assert.Equal(shadowed, Drawn());
    }

    // The still ball's shadow is kept in the layer; the mover's, drawn over the layer, darkens where the two meet only once.
    [Fact]
    public void A_kept_shadow_and_one_that_moves_over_it_darken_where_they_meet_once()
    {
        StillYard(rendersShadows: true);
        Shape(TestMeshes.Ball(), Color.Red).At(-1.5f, 2.5f, 1f);
        var mover = Shape(TestMeshes.Ball(), Color.Green).At(-0.4f, 2.5f, 1f);

        // The first drawing keeps nothing; the last is drawn over the layer that the drawings between have made.
        var expected = Drawn();
        foreach (var step in Enumerable.Range(0, Settling))
        {
            // Neither place is -0.4, and each step moves the mover, so it never stands still long
            // enough for its shadow to join the layer.
            mover.At(step % 2 == 0 ? -0.3f : -0.5f, 2.5f, 1f);
            Assert.NotEqual(expected, Drawn());
        }

        mover.At(-0.4f, 2.5f, 1f);
        Assert.Equal(expected, Drawn());
    }

    [Fact]
    public void A_still_caster_that_stops_casting_takes_its_kept_shadow_with_it()
    {
        StillYard(rendersShadows: true);
        var caster = Shape(TestMeshes.Ball(), Color.Red).At(-1.5f, 2.5f, 1f);
        caster.CastsShadows = false;
        var unshadowed = Drawn();
        caster.CastsShadows = true;
        Assert.All(Enumerable.Range(0, Settling), _ => Assert.NotEqual(unshadowed, Drawn()));

        caster.CastsShadows = false;

        Assert.Equal(unshadowed, Drawn());
    }

    // A sheet that faces the light has nothing behind it to fill its shadow with; a ball faces it only on its upper half.
    [Theory]
    [InlineData("sheet")]
    [InlineData("ball")]
    public void A_one_sided_caster_throws_the_whole_shadow_that_a_two_sided_one_throws(string shape)
    {
        StillYard(rendersShadows: true);
        var caster = shape == "sheet"
            ? Shape(TestMeshes.Quad(), Color.Red).At(-1f, 2.5f, 1f).Turned(90f, 0f, 0f).Scaled(2f)
            : Shape(TestMeshes.Ball(), Color.Red).At(-1f, 2.5f, 1f).Scaled(2f);
        caster.CastsShadows = false;
        var unshadowed = Drawn();
        caster.CastsShadows = true;
        var oneSided = Drawn();
        // The material is unlit, so turning it two-sided can change nothing but the shadow, and
        // the two-sided picture serves as the measure.
        caster.SharedMaterial.IsTwoSided = true;

        // Without this, two pictures with no shadow at all would pass.
        Assert.NotEqual(unshadowed, oneSided);
        Assert.Equal(Drawn(), oneSided);
    }

    // A slanted picture reaches nearer the eye than the ball in front of it, and farther than the ball behind it.
    [Theory]
    [InlineData(-3f, 0f, 3f)]
    [InlineData(3f, 0f, 3f)]
    [InlineData(-3f, 60f, 8f)]
    [InlineData(3f, 60f, 8f)]
    public void A_translucent_picture_that_stands_still_lies_over_what_moves_behind_it_and_under_what_moves_in_front(float depth, float slant, float size)
    {
        Enumerable.Range(0, 5).ToList().ForEach(i => Shape(TestMeshes.Ball(), Color.White).At(0f, 2.2f * i - 4.4f, 5f).Scaled(2f));
        var veil = new Sprite(new(1, 1) { [0, 0] = Color.White }) { Size = new(size * Sprite.CanvasUnitsPerWorldUnit) };
        // Slanted by 60 degrees, a veil 8 wide reaches 4 * sin 60° = 3.46 units to either side in
        // depth, past the mover at 3. Where the mover crosses, at x = 0.5, the veil is only 0.87
        // deep, so a sort by its nearest or farthest point would put them in the wrong order.
        new SceneObject("Veil").Turned(0f, slant, 0f).Add(new SpriteRenderer { Sprite = veil, Color = Color.Blue.WithAlpha(0.5f) });
        var mover = Shape(TestMeshes.Ball(), Color.Red).At(0f, 0f, depth);

        // The first drawing keeps nothing; the last is drawn over the layer that the drawings between have made.
        var expected = Drawn();
        foreach (var step in Enumerable.Range(0, Settling))
        {
            mover.At(step % 2 == 0 ? -0.5f : 0.5f, 0f, depth);
            Assert.NotEqual(expected, Drawn());
        }

        mover.At(0f, 0f, depth);
        Assert.Equal(expected, Drawn());
    }

    /// <summary>Both pictures show a ball in the light, alike but for small differences at its edge and highlight.</summary>
    private static void AssertLitAlike(Texture expected, Texture actual)
    {
        var (brightness, differences) = (0d, new List<double>());
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            var (a, b) = (((Color)expected.Pixels[i]).ToVector(), ((Color)actual.Pixels[i]).ToVector());
            brightness += a.X + a.Y + a.Z;
            differences.Add(Vector4.Distance(a, b));
        }

        // Two black pictures would agree, so the mean of red, green and blue added up, background
        // included, must pass 0.1 of a possible 3.
        Assert.True(brightness > expected.Pixels.Length * 0.1, $"The ball was drawn dark: {brightness / expected.Pixels.Length}.");
        Assert.InRange(differences.Average(), 0d, 0.005d);
        Assert.InRange(differences.Max(), 0d, 0.15d);
    }

    private static Material Unlit(Color color) => new() { Shader = "unlit", Color = color };

    private static MeshRenderer Shape(Mesh mesh, Color color) =>
        new SceneObject("Shape").Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [Unlit(color)] });

    /// <summary>The picture as one string, which compares fast and prints short.</summary>
    /// <summary>A lit floor with a row of balls on it, seen from above, that all stand still.</summary>
    private void StillYard(bool rendersShadows)
    {
        // Pitched 35 degrees from 7 up, the view meets the floor 7 / tan 35° = 10 units ahead, at
        // about z = 1, the depth at which the tests place their casters.
        camera.At(0f, 7f, -9f).Turned(35f, 0f, 0f).RendersShadows = rendersShadows;
        new SceneObject("Lamp").Turned(25f, 30f, 0f).Add(new Light { Type = LightType.Directional });
        var ground = Shape(TestMeshes.Quad(), Color.White).Turned(90f, 0f, 0f).Scaled(30f);
        (ground.SharedMaterial.IsTwoSided, ground.CastsShadows) = (true, false);
        // Floor and balls cast nothing, so the only shadows are those of the shapes that a test
        // adds.
        Enumerable.Range(0, 5).ToList().ForEach(i => Shape(TestMeshes.Ball(), Color.Blue).At(2.4f * i - 4.8f, 0.5f, 3f).CastsShadows = false);
    }

    /// <summary>
    /// Equal strings mean the same bytes in the same order, with no tolerance, so any one pixel
    /// that differs fails a test for equality.
    /// </summary>
    private string Drawn() => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(engine.TakePicture().RawBytes));

    /// <summary>The colours drawn at points of the plane z = 0.</summary>
    private Color[] SeenAt(params Vector2[] points)
    {
        // One picture serves all the points. They are projected by the camera in the field, even
        // when another camera draws over it, and their fractions are cut off to find the pixel.
        var picture = engine.TakePicture();
        return [.. points.Select(point => camera.WorldToScreenPoint(point.WithZ()) * PicturePerScreen).Select(at => (Color)picture[(int)at.X, (int)at.Y])];
    }

    /// <summary>A red square masked to four units, with a hole of two.</summary>
    private sealed class Frame : FlatRenderer
    {
        public override void Paint(DrawList list, Camera camera)
        {
            // The masks add up: a pixel must be inside the first and outside the second. Each push
            // needs its pop, or the mask would go on for what is painted next.
            list.PushMask(new(Square(4f)));
            list.PushMask(new(Square(2f), IsInverted: true));
            list.AddRect(null, Transform.LocalToWorldMatrix, new(-9f, -9f, 18f, 18f), DrawList.WholeTexture, Color.Red);
            list.PopMask();
            list.PopMask();
        }

        /// <summary>
        /// Maps a square about the origin to the range 0 to 1, scaling before it shifts: for side
        /// 4, x = 2 gives 0.5 + 0.5 = 1, the edge, and x = -2 gives 0.
        /// </summary>
        private static Matrix4x4 Square(float side) => Matrix4x4.CreateScale(1f / side) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
    }
}
