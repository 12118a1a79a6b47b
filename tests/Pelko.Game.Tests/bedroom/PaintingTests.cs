/*
 * Drives the colouring book through a running game: strokes and taps go in as touches, and the
 * results are read back as pixels, as files on disk or from PaintingManager. Colouring opens the
 * front picture after the tutorial, and ColoursAt samples pixels at places given as fractions of
 * the page. Two tests instead build a ColoringBookManager of their own over a white canvas and
 * call its LateTick after the steps of the game, so the same touches paint a page whose pixels and
 * lines the test controls. Error messages have to be announced with ExpectError before the step
 * that logs them.
 */
using Pelko.Coloring;
using Pelko.CurrencySystem;
using Pelko.PreferenceSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// Red is the pencil in hand when a picture opens, since strokes made without choosing a pencil
    /// give exactly this colour. Comparisons are exact, so a change to that pencil breaks these
    /// tests.
    /// </summary>
    private static readonly Color32 White = new(255, 255, 255), Red = new(0xFF, 0x5A, 0x5F);

    // Places on the first page, which shows a cat.
    private static readonly Vector2 Forehead = new(0.42f, 0.69f), Temple = new(0.68f, 0.69f), Sky = new(0.9f, 0.69f), LeftSky = new(0.08f, 0.69f);

    [Fact]
    public void A_fast_stroke_stays_inside_its_region_and_undo_works_once()
    {
        using var game = Colouring();

        // Goes from x 0.42 to 0.9 at one height, so it crosses Temple at 0.68 and leaves the
        // region before Sky. Red at Temple proves the gap between two touch samples is filled in,
        // and white at Sky proves the line is cut at the region's edge.
        game.Stroke(Forehead, Sky);
        game.Stroke(LeftSky);
        Assert.Equal([Red, Red, White, Red], ColoursAt(game, Forehead, Temple, Sky, LeftSky));

        game.Tap(game.PaintingPanel.btnUndo);
        // The first undo took back the LeftSky stroke. This one must do nothing, because only one
        // step is kept, so Forehead stays red.
        game.Tap(game.PaintingPanel.btnUndo);
        Assert.Equal([Red, White], ColoursAt(game, Forehead, LeftSky));

        game.Tap(game.PaintingPanel.btnErase);
        game.Stroke(Temple);
        Assert.Equal([Red, White], ColoursAt(game, Forehead, Temple));
        game.Tap(game.PaintingPanel.btnClear);
        Assert.Equal([White], ColoursAt(game, Forehead));
    }

    [Fact]
    public void A_stroke_after_the_page_was_drawn_stays_in_it()
    {
        using var game = Colouring();
        // Renders the page once before the stroke and once after it, so the pixels are changed
        // while the texture is already in use for drawing. The stroke has to survive the second
        // render.
        game.TakePicture();

        game.Stroke(LeftSky);
        game.TakePicture();
        Assert.Equal([Red, White], ColoursAt(game, LeftSky, Sky));
    }

    [Fact]
    public void Sliding_off_the_board_and_back_draws_no_line_between_and_the_stroke_goes_on()
    {
        using var game = Colouring();

        // The finger starts at height 0.3, leaves the board at x -0.03 and comes back at height
        // 0.7. White at 0.5 shows that the two ends aren't joined across the gap, and red at 0.93,
        // between 0.7 and 0.99, shows that the same press paints on after coming back.
        game.Press(game.BoardPoint(new(0.04f, 0.3f)));
        foreach (var place in (Vector2[])[new(-0.03f, 0.3f), new(0.04f, 0.7f), new(0.04f, 0.99f), new(1f, 1f)])
            game.MoveTo(game.BoardPoint(place), game.FrameTime);
        game.Release();
        // 0.9999 of 1024 pixels is 1023.9, the last column and row, so the brush overlaps the
        // corner of the texture. The check at 0.999 reads pixel 1022.
        game.Stroke(new Vector2(0.9999f));

        Assert.Equal([White, Red, Red], ColoursAt(game, new(0.04f, 0.5f), new(0.04f, 0.93f), new(0.999f)));
    }

    [Fact]
    public void Done_writes_the_file_and_after_a_restart_the_picture_hangs_upright_on_the_wall()
    {
        using var game = Colouring();
        // Gathered into a list now, while the selector is still open, because the textures are
        // checked for destruction after it has closed. The first page is skipped: it is the open
        // picture, which the bedroom goes on showing.
        var others = game.Stage<PaintingSelectorView>().PaintingBelt.Collection.Skip(1).SelectMany(page => new[] { page.Texture!, page.Lines! }).ToList();
        game.Stroke(LeftSky);
        game.Tap(game.PaintingPanel.btnDone);
        game.Tap(game.PaintingPanel.exitButton);
        // The file is base64 of the raw pixels: 1024 x 1024 x 4 bytes are 4,194,304, which take
        // 1,398,102 groups of three, the last one padded, at four characters each.
        Assert.Equal(5_592_408, File.ReadAllText(game.Get<PaintingManager>().GetPath("cat")).Length);
        Assert.All(others, texture => Assert.True(texture.IsDestroyed));
        Assert.False(game.Bedroom.Painting.Texture!.IsDestroyed || game.Bedroom.Painting.Lines!.IsDestroyed);

        game.Restart();
        var picture = game.On(ScreenType.BedRoom).Bedroom.Painting;
        Assert.Same(game.Get<PaintingManager>().SelectedTexture, picture.Material.Textures[Painting.TextureProperty]);
        // The painted spot is off centre both ways, so white at Sky rules out a picture mirrored
        // left to right, and white at height 0.31, which is 1 - 0.69, rules out one loaded upside
        // down.
        Assert.Equal([Red, White, White], ColoursAt(game, LeftSky, Sky, LeftSky with { Y = 1f - LeftSky.Y }));

        var (renderer, slot) = (picture.paintingRenderer.Renderer, picture.paintingRenderer.MaterialIndex);
        // A submesh is a start and a count within Triangles, so only the corners of the material
        // slot that shows the picture are checked, not those of the rest of the mesh.
        var (start, count) = renderer.Mesh.SubMeshes[slot];
        Assert.All(renderer.Mesh.Triangles.Skip(start).Take(count), corner =>
        {
            // The corner's offset from the centre of the picture in world space. Right of the
            // centre must go with U above 0.5 and above it with V above 0.5, otherwise the picture
            // would hang mirrored or on its head.
            var seen = renderer.Transform.TransformPoint(renderer.Mesh.Vertices[corner]) - picture.Transform.Position;
            Assert.Equal((seen.X > 0f, seen.Y > 0f), (renderer.Mesh.Uvs[corner].X > 0.5f, renderer.Mesh.Uvs[corner].Y > 0.5f));
        });
    }

    /// <summary>
    /// The first text can't be decoded at all. The second is valid base64 but holds only 6 bytes,
    /// far from a full page, so the length has to be checked as well as the encoding.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAA")]
    public void A_damaged_file_is_logged_and_loads_white(string text)
    {
        using var game = GameDriver.AfterTutorial();
        var path = game.Get<PaintingManager>().GetPath("cat");
        // Marks the picture as saved, so that the restarted game looks for its file.
        game.Get<PaintingManager>().SetPaintingSaved("cat", true);
        game.ExpectError("is damaged");

        // The bad text is written between the shutdown and the next start, so that nothing the
        // closing game saves can replace it.
        game.Restart(whileClosed: () => File.WriteAllText(path, text));

        // A byte other than 255 anywhere fails, so the page must be white and fully opaque, with
        // no part taken from the damaged file.
        Assert.False(game.Get<PaintingManager>().SelectedTexture!.RawBytes.ContainsAnyExcept(byte.MaxValue));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var game = GameDriver.AfterTutorial();
        var manager = game.Get<PaintingManager>();
        manager.SaveImage("cat", [1, 2, 3]);
        // A directory that has the name of the file written first makes the second save fail
        // before it reaches the real file. AQID, checked below, is base64 of the bytes 1, 2, 3,
        // the earlier picture.
        Directory.CreateDirectory(manager.GetPath("cat") + ".new");
        game.ExpectError("Can't write");

        manager.SaveImage("cat", [4, 5, 6]);

        Assert.Equal("AQID", File.ReadAllText(manager.GetPath("cat")));
    }

    /// <summary>
    /// The flag picks what triggers the second attempt: closing the game, or the next saving of an
    /// unrelated preference.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_cannot_be_written_is_kept_and_written_once_it_can_be(bool isAtQuit)
    {
        using var game = GameDriver.AfterTutorial();
        var manager = game.Get<PaintingManager>();
        manager.SaveImage("cat", [1, 2, 3]);
        var obstacle = manager.GetPath("cat") + ".new";
        Directory.CreateDirectory(obstacle);
        game.ExpectError("Can't write");

        manager.SaveImage("cat", [4, 5, 6]);
        // Fails like the save before it and replaces the picture that was waiting, so 7, 8, 9 is
        // what must reach the file. The two failures together may log a single error.
        manager.SaveImage("cat", [7, 8, 9]);
        Directory.Delete(obstacle);
        if (isAtQuit)
            game.Restart();
        else
            game.Get<IPreferenceManager>().SaveValue("any record", 1);

        Assert.Equal(Convert.ToBase64String([7, 8, 9]), File.ReadAllText(manager.GetPath("cat")));
        Assert.Single(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// A path in place of a name is refused with an error, and the book falls back to the cat,
    /// which opens on a tap. A plain name that the book doesn't know is kept at the front without
    /// an error, but tapping it must not open the colouring panel.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "cat")]
    [InlineData("retired", "retired")]
    public void A_strange_saved_selection_does_no_harm(string saved, string first)
    {
        using var game = GameDriver.AfterTutorial();
        game.Get<IPreferenceManager>().SaveValue("SELECTED_PAINTING", saved);
        if (saved != first)
            game.ExpectError("not a plain name");

        game.Restart();
        Assert.Equal(first, game.Get<PaintingManager>().Ids[0]);
        game.On(ScreenType.BedRoom).On(ScreenType.Painting).Tap(game.Stage<PaintingSelectorView>().TapArea);

        Assert.Equal(first == "cat", game.PaintingPanel.pnlColoring.ActiveSelf);
    }

    [Fact]
    public void Every_picture_of_the_book_has_a_name_of_its_own()
    {
        using var game = GameDriver.Fresh();
        var book = game.Get<PaintingManager>();

        // A picture without info counts as an empty name and fails the first check. Trimming makes
        // names that differ only in outer spaces count as the same.
        var names = book.Ids.Select(id => book.TryGetInfo(id, out var info) ? info.Name.Trim() : "").ToList();

        Assert.DoesNotContain("", names);
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_locked_picture_is_swiped_to_bought_and_opened_and_then_heads_the_book()
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Crystal, 15f).On(ScreenType.Painting);
        var front = game.Stage<PaintingSelectorView>().TapArea;
        // Two swipes to the left lead from the cat past the fish to the teddy. The half second
        // lets the belt come to rest before the next drag.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            game.DragBy(front, new(-400f, 0f));
            game.Wait(0.5f);
        }

        game.Tap(game.PaintingPanel.btnPaintingBuy);
        game.Tap(game.PaintingPanel.btnDone);
        game.Tap(game.PaintingPanel.exitButton);

        // 15 crystals less the price of 5. The opened picture moves to the front and the others
        // keep their order.
        Assert.Equal(10f, game.Balance(CurrencyType.Crystal));
        Assert.Equal(["teddy", "cat", "fish", "castle"], game.Get<PaintingManager>().Ids.Take(4));
    }

    [Fact]
    public void Pencils_are_rented_for_a_day_by_coins_or_when_one_is_ready_by_an_ad()
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, 50f).WithAdsLoaded().On(ScreenType.Painting).OpenPicture();
        var (panel, manager) = (game.PaintingPanel, game.Get<PaintingManager>());

        game.Tap(panel.btnColorsLeft);
        game.Stroke(Forehead);
        // The set to the left is still locked, so the stroke leaves no paint. While an ad is
        // ready, the coin button can't be touched.
        Assert.Equal([White], ColoursAt(game, Forehead));
        Assert.False(game.CanTouch(panel.btnBuyPencilsCoins));
        game.Tap(panel.btnBuyPencilsAD);
        game.WatchAd();
        game.Stroke(Forehead);
        Assert.Equal([new(0x1F, 0xBF, 0xB8)], ColoursAt(game, Forehead));

        // With no connection no ad gets ready, so the coin button becomes the one on offer after
        // the restart.
        game.Options = game.Options with { IsOffline = true };
        game.Restart(away: TimeSpan.FromHours(23.9));
        panel = game.On(ScreenType.Painting).OpenPicture().PaintingPanel;
        game.Tap(panel.btnColorsRight);
        game.Tap(panel.btnBuyPencilsCoins);
        // The coins paid for the set on the right, sweet. The magic set, rented by the ad, still
        // runs after 23.9 of its 24 hours.
        Assert.Equal((0f, true), (game.Balance(CurrencyType.Coin), game.Get<PaintingManager>().IsPencilsSetAvailable("magic")));

        // Now 24.1 hours have passed since the ad and 0.2 since the coins were paid, so magic has
        // run out and sweet has not. This proves that the sets have separate clocks which run on
        // while the game is closed.
        game.Restart(away: TimeSpan.FromHours(0.2));
        manager = game.Get<PaintingManager>();
        Assert.Equal((true, false), (manager.IsPencilsSetAvailable("sweet"), manager.IsPencilsSetAvailable("magic")));
    }

    [Fact]
    public void The_marker_tints_and_the_bucket_fills_a_region_and_both_can_be_redone()
    {
        using var game = Colouring();
        var (painter, canvas) = (new ColoringBookManager(), new Texture(1024, 1024));
        canvas.RawBytes.Fill(byte.MaxValue);
        painter.SetTexture(canvas, game.Get<PaintingManager>().SelectedLines, null);
        // This painter is not part of the game's own update, so it has to be ticked by hand or it
        // would not see the taps.
        game.Stepped += _ => painter.LateTick();

        painter.SetPencil(new(0, 0, 0));
        painter.OnMarkerButtonClicked();
        game.Tap(game.BoardPoint(Sky));
        painter.SetPencil(Red);
        painter.SetPaintBucketMode(true);
        game.Tap(game.BoardPoint(Forehead));
        painter.OnUndoButtonClicked();
        Assert.Equal([White], ColoursAt(canvas, Temple));
        painter.OnRedoButtonClicked();

        // One tap of the black marker takes white from 255 to 229, about a tenth darker, where a
        // pencil would have covered it. Temple was never touched, so its red comes from the
        // bucket's fill, brought back by redo. LeftSky shows that neither tool spread there.
        Assert.Equal([new(229, 229, 229), Red, White], ColoursAt(canvas, Sky, Temple, LeftSky));
    }

    /// <summary>
    /// A frame of line round two halves parted by a see-through stripe of another colour, which is a wall to the halves and a
    /// region of its own, and a see-through spot of a near colour in the left half, which belongs to it. Painted is marked by
    /// an x at each place: outside, on the frame, the spot, the left half, the stripe, the right half.
    /// </summary>
    [Theory]
    [InlineData(0.22f, 0.7f, "..xx..")]
    [InlineData(0.5f, 0.1f, "....x.")]
    [InlineData(0.249f, 0.35f, "..xx..")]
    [InlineData(0.1f, 0.9f, "x.....")]
    public void A_stroke_keeps_to_its_region_of_line_art_whatever_colour_its_clear_pixels_have(float fromX, float toX, string painted)
    {
        using var game = Colouring();
        var (painter, canvas, lines) = (new ColoringBookManager(), new Texture(1024, 1024), new Texture(1024, 1024));
        canvas.RawBytes.Fill(byte.MaxValue);
        // One loop over both axes: x runs to 1023, then starts again at 0 in the next row.
        for (var (x, y) = (0, 0); y < 1024; (x, y) = x == 1023 ? (0, y + 1) : (x + 1, y))
        {
            var onFrame = x is >= 200 and < 824 && y is >= 200 and < 824 && (x < 204 || x >= 820 || y < 204 || y >= 820);
            // Only the frame has alpha. The stripe (x 480 to 539) and the spot (x 250 to 259) are
            // fully transparent and differ from their surroundings in red alone, by 200 and by 3,
            // so hidden colour decides that the stripe is a region and the spot isn't.
            lines[x, y] = onFrame ? new(0, 0, 0) : x is >= 480 and < 540 && y is >= 204 and < 820 ? new(200, 0, 0, 0) : x is >= 250 and < 260 ? new(3, 0, 0, 0) : new(0, 0, 0, 0);
        }

        painter.SetTexture(canvas, lines, null);
        painter.SetPencil(Red);
        painter.SetBrushSize(16);
        // The regions are worked out by a task that game steps don't wait for, and the stroke
        // depends on them. A task that fails never completes successfully, so it shows here as a
        // failure after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => painter.AreasReady.IsCompletedSuccessfully, TimeSpan.FromSeconds(30)));
        game.Stepped += _ => painter.LateTick();

        // The region under the starting point decides what may be painted. From 0.22, pixel 225 in
        // the left half, to 0.7 the stroke crosses the stripe into the right half, yet only the
        // spot and the left half turn red.
        game.Stroke(new(fromX, 0.5f), new(toX, 0.5f));

        Assert.Equal(
            [.. painted.Select(mark => mark == 'x' ? Red : White)],
            ColoursAt(canvas, [.. ((float[])[0.1f, 0.198f, 0.249f, 0.3f, 0.5f, 0.7f]).Select(x => new Vector2(x, 0.5f))]));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static GameDriver Colouring() => GameDriver.AfterTutorial().On(ScreenType.Painting).OpenPicture();

    /// <summary>
    /// Asks for the selected texture anew on each call, so it also works after a restart.
    /// </summary>
    private static Color32[] ColoursAt(GameDriver game, params Vector2[] places) => ColoursAt(game.Get<PaintingManager>().SelectedTexture!, places);

    /// <summary>
    /// Turns a fraction into a pixel by cutting off the rest: 0.42 of 1024 is 430.08, so column
    /// 430. Places must stay below 1, since 1 would give 1024, one past the end.
    /// </summary>
    private static Color32[] ColoursAt(Texture texture, params Vector2[] places) =>
        [.. places.Select(place => texture[(int)(place.X * texture.Width), (int)(place.Y * texture.Height)])];
}
