/*
 * Drives a game through its screens, levelled games and windows, and pictures each after a wait. A
 * picture must hold more than 500 colours and differ from the one before, which is carried along
 * in a field, so the order of visits matters.
 */
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Desktop.Tests;

/// <summary>Through the real renderer, which logs a shader that does not compile or a picture that does not decode.</summary>
public sealed class EveryScreenTests : IDisposable
{
    private const int FewestColors = 500;

    private readonly GameDriver game = GameDriver.AfterTutorial();
    private Color32[] previous = [];

    public EveryScreenTests() => VirtualDisplay.EnsureForThisProcess();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_screen_is_drawn()
    {
        foreach (var screen in Enum.GetValues<ScreenType>())
        {
            game.On(screen).Wait(0.5f);
            AssertShowsSomethingNew(screen);
        }
    }

    [Fact]
    public void Every_levelled_game_is_drawn()
    {
        foreach (var type in VisitVerbs.ShelfGames)
        {
            game.On(ScreenType.PlayRoom).OpenGame(type).PlayLevel().Wait(2f);
            AssertShowsSomethingNew(type);
        }
    }

    [Fact]
    public void Every_window_is_drawn()
    {
        var windows = game.Get<WindowManager>();
        foreach (var (type, open) in UIVerbs.WindowOpeners)
        {
            open(windows);
            game.Wait(1f);
            AssertShowsSomethingNew(type);
            // Without this the next picture would show this window too, and could pass on its
            // colours.
            windows.CloseAllOpenedWindows();
        }
    }

    private void AssertShowsSomethingNew(object what)
    {
        var pixels = game.TakePicture().Pixels;
        // The first picture is compared with an empty array, so only its count of colours can fail
        // it.
        Assert.True(pixels.Distinct().Count() > FewestColors && !pixels.SequenceEqual(previous), $"{what} shows next to nothing.");
        previous = pixels;
    }
}
