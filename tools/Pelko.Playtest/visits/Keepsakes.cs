/*
 * Takes a snapshot of four totals from a running game, and tells whether a later snapshot, on
 * which Includes is called, holds at least as much of each as an earlier one.
 */
using BabySystem.Baby.Customization;
using Pelko.Coloring;
using Pelko.CurrencySystem;

namespace Pelko.Playtest;

/// <summary>What a player would miss most. None of it shrinks in play that spends no crystals and erases nothing.</summary>
public sealed record Keepsakes(int Crystals, int Garments, int Foods, int ColoredPixels)
{
    public static Keepsakes Of(GameDriver game)
    {
        var wardrobe = game.Get<CustomizationManager>();
        var picture = game.Get<PaintingManager>().SelectedTexture!.RawBytes;
        // Colored pixels are all four-byte pixels less those equal to uint.MaxValue: 100 pixels
        // with 90 such give 10. The crystal balance loses any fraction.
        return new(
            (int)game.Balance(CurrencyType.Crystal),
            wardrobe.Items.Values.Sum(ids => ids.Count(wardrobe.IsItemUnlocked)),
            game.Food.GetIds().Sum(game.Food.GetAmount),
            picture.Length / sizeof(uint) - System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture).Count(uint.MaxValue));
    }

    public bool Includes(Keepsakes earlier) =>
        Crystals >= earlier.Crystals && Garments >= earlier.Garments && Foods >= earlier.Foods && ColoredPixels >= earlier.ColoredPixels;
}
