/*
 * Takes the baby through a diaper change: old diaper off, powder, new one on. The constructor
 * lowers the need to 0.2, lets the table settle and only then subscribes to the SwaddleController,
 * so the list of steps holds just what the test itself completes. The tests compare that list, the
 * need and the worn pattern, also when the diaper is pulled only a little or the table is left
 * half way.
 */
using Pelko.Bathroom;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class ChangingTableTests : IDisposable
{
    private const string Dots = "diaper_dots";

    private readonly GameDriver game = GameDriver.AfterTutorial().WithDiaper(Dots, 2).On(ScreenType.ChangingTable);
    private readonly List<SwaddleState> steps = [];

    public ChangingTableTests()
    {
        game.WithNeed(NeedType.CleanlinessDiaper, 0.2f).Wait(1.2f);
        game.Get<SwaddleController>().onStateCompleted += steps.Add;
    }

    private DiaperTable Table => game.Bathroom.DiaperTable;

    /// <summary>
    /// Null while the baby has no diaper texture, which makes the EndsWith checks fail with a plain
    /// message.
    /// </summary>
    private string? WornPattern => game.Baby.DressController.GetDiaperTexture()?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_fills_the_need_and_the_next_one_skips_the_powder()
    {
        // Runs at each Stepped event for the rest of the test, so a single uncovered moment on the
        // table is enough to fail.
        game.Stepped += _ => Assert.True(game.CurrentScreen != ScreenType.ChangingTable || IsCovered());
        // With the old diaper still on, neither choosing a new one nor the powder may complete a
        // step.
        game.Tap(Table.GetHolder(Dots)!);
        game.PowderBaby();
        game.Wait(0.5f);
        Assert.Empty(steps);

        game.PullDiaperOff();
        game.PowderBaby();
        game.PutOnDiaper(game.Bathroom.SimpleDiaperHolder);
        game.Step(2);
        Assert.Equal(1f, game.Need(NeedType.CleanlinessDiaper));

        game.Tap(Table.DiaperOnTableArea);
        game.Wait(0.7f);
        game.PutOnDiaper(Table.GetHolder(Dots)!);
        Assert.Equal([SwaddleState.RemoveDiaper, SwaddleState.Powder, SwaddleState.PutOnDiaper, SwaddleState.RemoveDiaper, SwaddleState.PutOnDiaper], steps);

        game.On(ScreenType.BathRoom);
        // Two were in stock and one is left: the tap made before the old diaper came off must not
        // have used one up.
        Assert.Equal(1, game.Get<DiaperManager>().GetAmount(Dots));
        Assert.EndsWith("dots", WornPattern);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void A_short_pull_takes_the_diaper_off_only_if_it_is_let_go_moving(float rest, bool comesOff)
    {
        game.Press(Table.DiaperOnTableArea);
        game.MoveTo(Input.PointerPosition + new Vector2(0f, -250f));
        // With no rest the pointer is let go while it still counts as moving, and the pull carries
        // on to 1. After half a second of rest the same 250 units fall back to 0.
        game.Wait(rest);
        game.Release();
        game.Wait(0.6f);

        Assert.Equal(comesOff ? 1f : 0f, Table.CurrentDiaperAnimationValue);
        Assert.Equal(comesOff ? [SwaddleState.RemoveDiaper] : [], steps);
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 1f)]
    public void Leaving_half_way_counts_only_after_the_powder(bool powders, float need)
    {
        game.PullDiaperOff();
        // Tapping the holder is enough to earn the full need on leaving; without it the need stays
        // at the 0.2 set in the constructor. The baby wears a diaper afterwards in both cases.
        if (powders)
            game.Tap(game.Bathroom.PowderHolder);

        game.On(ScreenType.BathRoom);

        Assert.Equal(need, game.Need(NeedType.CleanlinessDiaper), 0.01f);
        Assert.True(game.Baby.View.DiaperMesh.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_diaper_is_worn_even_if_the_table_is_left_at_once()
    {
        game.PullDiaperOff();
        game.PowderBaby();

        // No wait follows the tap, so the screen is left before the diaper has had time to be put
        // on.
        game.Tap(Table.GetHolder(Dots)!);
        game.On(ScreenType.BathRoom);

        Assert.EndsWith("dots", WornPattern);
    }

    /// <summary>
    /// Covered means that the censoring object is shown, or that the animated diaper is visible, at
    /// most a fifth open and exactly in its place. A diaper that has slid away doesn't count,
    /// however closed it is.
    /// </summary>
    private bool IsCovered() => game.Bathroom.Censored.ActiveInHierarchy
        || (Table.animatedDiaper.IsActiveAndEnabled && Table.CurrentDiaperAnimationValue <= 0.2f && Table.animatedDiaper.Transform.LocalPosition == Vector3.Zero);
}
