/*
 * Pictures the bathroom, the bath and the changing table, each in a fresh game stocked with what
 * its tour uses. Several pictures are taken with the pointer still down, so a held item is seen in
 * use. The pointer has to be released before the next item is taken.
 */
using Pelko.ScreenSystem;

namespace Pelko.Playtest;

internal static class BathroomTours
{
    [Tour("bathroom")]
    private static void Room(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.BathRoom);
        game.Wait(1f);
        tour.Show(game, "day");
        game.CarryBabyTo(game.Bathroom.Bath);
        tour.Show(game, "carrying");
    }

    [Tour("bathroom-bath")]
    private static void Bath(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithSoap("soap_berry", 3).On(ScreenType.Bath);
        game.Wait(1f);
        tour.Show(game, "ready");

        game.PickUpSoap(game.Bathroom.SimpleSoapHolder);
        game.RubBaby();
        // X jumps between 300 and 780 on every frame while y climbs from 1000 to 1400 over nine
        // frames, which keeps the soap rubbing during the picture.
        tour.Show(game, "rubbing", frame => Input.SendPointer(new(frame % 2 == 0 ? 300f : 780f, 1000f + frame % 9 * 50f), isHeld: true));
        // Lets go of the first soap, since FillBath taps another one.
        game.Release();

        game.FillBath(game.Bathroom.SoapTable.GetHolder("soap_berry")!);
        game.Wait(1f);
        tour.Show(game, "filled");

        game.Press(game.Bathroom.Shower);
        game.MoveTo(new Vector2(420f, 1550f), 0.6f);
        tour.Show(game, "rinsing");
    }

    [Tour("bathroom-changing")]
    private static void Changing(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithDiaper("diaper_dots", 2).On(ScreenType.ChangingTable);
        game.Wait(1.5f);
        tour.Show(game, "ready");

        game.Press(game.Bathroom.DiaperTable.DiaperOnTableArea);
        // Offsets count from where the pointer is now: 380 pixels down for the half-pulled
        // picture, then 200 more, 580 in all, before letting go.
        game.MoveTo(Input.PointerPosition + new Vector2(0f, -380f), 1.5f);
        tour.Show(game, "pulling");
        game.MoveTo(Input.PointerPosition + new Vector2(0f, -200f));
        game.Release();
        game.Wait(1f);

        game.Press(game.Bathroom.PowderHolder);
        game.MoveTo(new Vector2(420f, 1050f));
        game.Wait(0.8f);
        tour.Show(game, "powder");
        game.Release();

        game.PutOnDiaper(game.Bathroom.DiaperTable.GetHolder("diaper_dots")!);
        game.Wait(4f);
        tour.Show(game, "changed");
    }
}
