/*
 * Builds the merge-cubes view and its target item from code. View lays an "Ingame" sheet on the
 * root and hangs the controllers on it, innermost first: Playing makes the bar, the hint and their
 * controller, and the two outer controllers then take what it returns. TargetItem is a template of
 * its own, which Playing loads by path and hands to the controller for the items in the bar.
 */
using Holvex;
using UISystem.MiniGameViews.MergeCubes;

namespace Pelko.Scenes;

/// <summary>The target bar, which slides in from the left edge, and the hint under the cube.</summary>
public static class MergeCubesViewRecipe
{
    [Template("merge_cubes/view")]
    private static void View(SceneObject root)
    {
        root.Stretched().Add(new MergeCubesUI());
        var ingame = root.Sheet("Ingame");
        root.Add(new ViewManager { ingameViewControl = ingame.Add(new IngameViewController { playingViewControl = Playing(ingame) }) });
    }

    [Template("merge_cubes/target_item")]
    private static void TargetItem(SceneObject root)
    {
        var tile = root.Sized(170f).Picture("merge_cubes/target/2", 150f).Placed(0f, 22f);
        root.Add(new TargetItemController
        {
            targetImg = tile,
            targetNum = tile.Label("", 76f, 128f).Outlined(),
            quantityProgressTxt = root.Label("", 40f, 140f).Placed(0f, -80f),
        });
    }

    private static PlayingViewController Playing(RectTransform ingame)
    {
        var playing = ingame.Sheet("Playing");
        // The bar starts at the controller's own HiddenX, so the resting place off the edge is
        // defined once, by the code that slides it.
        var bar = playing.Picture("ui/panel/card", 200f, 360f).Named("TargetBar")
            .Pinned(Anchor.TopLeft, PlayingViewController.HiddenX, -470f).Pivoted(Anchor.Left);
        // The lilac track and the green fill come from the same Strip call, so the fill covers the
        // track exactly when full.
        var track = Strip(bar, Palette.Lilac).Placed(0f, -122f);

        return playing.Add(new PlayingViewController
        {
            targetItemBarTrans = bar.RectTransform,
            currentLevelTxt = bar.Label("", 30f, 160f).Placed(0f, 126f),
            timeProgressSlider = Strip(track, Palette.Green).Filled(FillMethod.Horizontal),
            targetItemControllerTemplate = Assets.Load<TargetItemController>("merge_cubes/target_item"),
            targetSpriteConfigs = [.. CubeValues.All.Select(cube => new TargetSpriteConfig
            {
                indexType = cube.Value,
                number = cube.Number,
                targetSprite = Assets.Load<Sprite>($"merge_cubes/target/{cube.Number}"),
            })],
            hintObject = Hint(playing),
        });
    }

    /// <summary>
    /// The square sprite would keep its proportions in a 124 by 14 box, so PreserveAspect is turned
    /// off to let it stretch.
    /// </summary>
    private static Image Strip(Image parent, Color color) =>
        parent.Picture("ui/shape/square", 124f, 14f).Tinted(color).With(strip => strip.PreserveAspect = false);

    private static SceneObject Hint(RectTransform playing)
    {
        var hint = playing.Box("Hint").Pinned(Anchor.Bottom, 0f, 440f).Inactive();
        hint.Picture("ui/arrow/left", 130f).Placed(-430f, 0f);
        hint.Picture("ui/arrow/right", 130f).Placed(430f, 0f);
        hint.Picture("ui/finger/point", 200f).Named("Finger").Placed(30f, -150f);
        // The clip finds the finger by the name given above, so the two must change together. It
        // starts and ends at 0, which keeps the 2.4 second loop free of a jump.
        hint.Animated(new AnimationClip(2.4f, loops: true)
            .MoveX("Finger", (0f, 0f), (0.6f, 260f, Ease.OutSine), (1.8f, -260f, Ease.InOutSine), (2.4f, 0f, Ease.InSine)));
        return hint.SceneObject;
    }
}
