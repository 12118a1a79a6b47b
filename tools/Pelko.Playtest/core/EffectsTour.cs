/*
 * Shows the effects in close-up: each type but None and ExplosionMixer in a grid around height 50
 * with its own camera, then ExplosionMixer on the camera's transform.
 */
using Pelko.EffectsSystem;
using Pelko.Scenes;

namespace Pelko.Playtest;

internal static class EffectsTour
{
    [Tour("effects")]
    private static void AllEffects(Tour tour)
    {
        using var game = GameDriver.AfterTutorial();
        var camera = new SceneObject("Close-up").At(0f, 50f, -5f).Add(new Camera { Depth = 5000f, BackgroundColor = Palette.Blue });
        var effects = game.Get<EffectsManager>();
        // Two columns 1.6 apart, with rows 1.7 apart going down: index 3 lands at x 0.8, y 49.9.
        foreach (var (index, type) in Enum.GetValues<EffectType>().Except([EffectType.None, EffectType.ExplosionMixer]).Index())
            effects.CreateEffect(type, new SceneObject("Place").At(index % 2 * 1.6f - 0.8f, 51.6f - index / 2 * 1.7f, 0f).Transform);
        game.Wait(0.4f);
        tour.Show(game, "world");

        game.Wait(2f);
        effects.CreateEffect(EffectType.ExplosionMixer, camera.Transform);
        game.Wait(0.5f);
        tour.Show(game, "camera");
    }
}
