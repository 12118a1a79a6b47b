/*
 * Drives canvases, layouts and controls through an EngineDriver and checks both what is painted
 * and what a touch reaches. xunit builds the class anew for each test case, so each starts with
 * its own engine and a canvas that already has a raycaster, and Dispose ends the run. Box supplies
 * the coloured squares that most scenes are made of. PaintedColors reads the painting order back
 * from a draw list, one colour for each quad.
 */
using System.Runtime.CompilerServices;
using Pelko.Playtest;

namespace Pelko.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order, so the engine is started before the canvas is
    /// created.
    /// </summary>
    private readonly EngineDriver engine = EngineDriver.Start();
    private readonly Canvas canvas = new SceneObject("Canvas").Add(new Canvas());

    public CanvasTests() => canvas.SceneObject.Add(new GraphicRaycaster());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Canvases_are_painted_and_hit_by_order_and_then_by_hierarchy()
    {
        var lifted = Box(canvas, Color.Red);
        var nested = lifted.SceneObject.Add(new Canvas { OverrideSorting = true });
        var raycaster = lifted.SceneObject.Add(new GraphicRaycaster());
        var later = Box(canvas, Color.Blue);
        // Both boxes cover the same place. The nested canvas lifts the red one above its later
        // sibling, so red is painted last and also takes the tap meant for blue.
        Assert.Equal([Color.Blue, Color.Red], PaintedColors());
        Assert.Throws<PlaytestException>(() => engine.Tap(later));

        // Red is still painted on top, but without its raycaster it no longer takes touches.
        raycaster.Enabled = false;
        Assert.True(engine.CanTouch(later));

        nested.OverrideSorting = false;
        Assert.Equal([Color.Red, Color.Blue], PaintedColors());
    }

    [Fact]
    public void A_scroll_takes_the_press_from_its_button_masks_it_and_springs_back()
    {
        var view = Box(canvas, Color.Clear, 600f);
        view.SceneObject.Add(new Mask());
        var content = view.Child("Content").Add(new LinearLayoutGroup { IsVertical = true, FitsContent = true });
        content.RectTransform.Pivot = content.RectTransform.AnchorMin = content.RectTransform.AnchorMax = Anchor.Top.Fractions;
        var scroll = view.SceneObject.Add(new ScrollView { Content = content.RectTransform });
        var buttons = Enumerable.Range(0, 5).Select(_ => Box(content, Color.White).SceneObject.Add(new Button())).ToList();
        var clicks = 0;
        buttons.ForEach(button => button.OnClick += () => clicks++);
        // Five boxes of 200 make a content 1000 high in a view of 600. The last one spans 800 to
        // 1000, so the mask hides it from touches.
        Assert.False(engine.CanTouch(buttons[4]));

        // The drag goes past the end of the scroll, which is 1000 - 600 = 400, and the wait gives
        // the content time to spring back there. The press began on a button, yet must not count
        // as a click.
        engine.DragBy(buttons[2], new(0f, 700f));
        engine.Wait(2f);
        Assert.Equal(0, clicks);
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 0.1f);

        engine.Tap(buttons[4]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_canvas_before_a_turned_camera_is_touched_where_it_is_seen()
    {
        (canvas.Mode, canvas.WorldCamera) = (CanvasMode.Camera, new SceneObject("Eye").At(3f, 2f, 1f).Turned(20f, 70f, 0f).Add(new Camera()));
        var slider = Box(canvas, Color.White, 1000f).SceneObject.Add(new Slider());
        engine.Step();

        // The camera is moved and turned, so the slider gets the right value only if the touch is
        // cast through that camera.
        engine.Tap(Screen.Size / 2f + new Vector2(200f, 0f));

        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    /// <summary>
    /// A negative time stands for a press begun under the layer and held until that long after it
    /// has gone. The button gets such a press, the game does not. Presses begun 0.1 or 0.45 seconds
    /// after uncovering reach neither, and one begun after 0.6 seconds reaches both.
    /// </summary>
    [Theory]
    [InlineData(-1f, true, false)]
    [InlineData(0.1f, false, false)]
    [InlineData(0.45f, false, false)]
    [InlineData(0.6f, true, true)]
    public void A_press_begun_while_a_layer_covers_the_screen_or_just_after_it_has_gone_is_kept_from_the_game(
        float secondsAfterUncovering, bool isClicked, bool isSeenByTheGame)
    {
        var button = Box(canvas, Color.White).SceneObject.Add(new Button());
        var (clicks, seenByTheGame, layer) = (0, false, new object());
        button.OnClick += () => clicks++;
        Input.SetCovered(layer, true);
        var point = engine.TouchPointOf(button);

        // A press begun on the layer is held until after the layer has gone.
        if (secondsAfterUncovering < 0f)
            engine.Press(point);
        engine.Step();
        Input.SetCovered(layer, false);
        engine.Wait(Math.Abs(secondsAfterUncovering));
        if (secondsAfterUncovering >= 0f)
            engine.Press(point);
        // Several frames are watched, so a press that is merely passed on late to the game is
        // caught as well.
        for (var frame = 0; frame < 5; frame++)
        {
            engine.Step();
            seenByTheGame |= Input.IsPointerHeld || Input.WasPointerPressed;
        }

        engine.Release();
        seenByTheGame |= Input.WasPointerReleased;

        Assert.Equal((isClicked ? 1 : 0, isSeenByTheGame), (clicks, seenByTheGame));
    }

    [Fact]
    public void Text_wraps_shrinks_to_fit_and_reports_what_does_not()
    {
        var text = canvas.Child("Text").Add(new Text { Value = "<b>Good</b> <color=#FF0000>night</color>", FontSize = 100f });
        text.RectTransform.Size = new(400f, 130f);
        // At size 100 the words wrap within the width of 400 and need a height of 240, more than
        // the 130 given. Allowing a smaller font below is what removes the overflow.
        Assert.Equal(240f, text.PreferredSize.Y, 0.1f);
        Assert.True(text.IsOverflowing);

        text.MinFontSize = 20f;
        Assert.False(text.IsOverflowing);
        Assert.InRange(text.FittedFontSize, 50f, 90f);
        // Nine quads for nine letters: the tags and the space paint nothing.
        Assert.Equal([.. Enumerable.Repeat(Color.White, 4), .. Enumerable.Repeat(Color.Red, 5)], PaintedColors());
    }

    [Fact]
    public void Typing_goes_to_the_tapped_field_until_enter()
    {
        var box = Box(canvas, Color.White);
        var field = box.SceneObject.Add(new InputField { Label = box.Child("Label").Add(new Text()), Accepts = char.IsDigit });
        // Nothing has been tapped yet, so the 9 is lost. Of "1x23" the field refuses the x,
        // backspace takes the 3, and the 4 comes after enter, which leaves "12".
        engine.Type("9");
        engine.Tap(field);
        engine.Type("1x23");
        engine.PressKeys(Key.Backspace);
        engine.PressKeys(Key.Enter);
        engine.Type("4");

        Assert.Equal("12", field.Label.Value);
    }

    [Fact]
    public void An_idle_canvas_allocates_nothing()
    {
        var row = Box(canvas, Color.White).SceneObject.Add(new LinearLayoutGroup());
        row.SceneObject.Add(new Mask());
        row.Child("Text").Add(new Text { Value = "Hello", Style = new() { OutlineColor = Color.Black, OutlineWidth = 0.1f } });
        var list = new DrawList();
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Clear();
            Canvas.UpdateAll();
            canvas.Paint(list, canvas.Camera!);
            EventSystem.Raycast(Screen.Size / 2f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may allocate while buffers and layouts are built; only the second is
        // held to zero. The draw list is reused between them, so its growth does not count again.
        Frame();
        Assert.Equal(0, Frame());
    }

    [Fact]
    public void A_raycast_keeps_nothing_that_it_hit_alive()
    {
        // The box is created and hit in a method that is not inlined, so no local of this test
        // keeps it alive. The step lets the destruction take place before the collection.
        var hit = HitAndDestroy();
        engine.Step();
        GC.Collect();
        Assert.False(hit.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference HitAndDestroy()
        {
            var box = Box(canvas, Color.White);
            Assert.Same(box, EventSystem.Raycast(Screen.Size / 2f));
            box.SceneObject.Destroy();
            return new(box);
        }
    }

    [Fact]
    public void The_chosen_language_survives_a_restart()
    {
        Localization.CurrentLanguage = Localization.Languages[2];
        // The choice has to come back from storage, because the restart ends the run in which it
        // was made.
        engine.Restart();

        Assert.Equal("German", Localization.CurrentLanguage.Name);
    }

    /// <summary>
    /// Boxes under one parent without a layout group lie on top of each other, which the tests of
    /// order and touch rely on.
    /// </summary>
    private static Image Box(SceneEntity parent, Color color, float size = 200f) =>
        parent.Child("Box").Add(new Image { Color = color }).With(image => image.RectTransform.Size = new(size));

    private List<Color> PaintedColors()
    {
        var list = new DrawList();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is FlatRenderer flat && flat.IsDrawnBy(canvas.Camera!))
                flat.Paint(list, canvas.Camera!);
        }

        // Each quad takes four vertices in a row, and its first vertex gives the colour for the
        // whole quad.
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (Color)quad[0].Color)];
    }
}
