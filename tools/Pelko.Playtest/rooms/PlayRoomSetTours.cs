/*
 * Builds the playroom set under a bare stage with only the engine running, so no game state is
 * involved. One camera is moved between pictures while its angles stay as first set, and the night
 * is made by changing light and window by hand.
 */
using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>The playroom's furnishing by itself, from the distances at which the game shows it.</summary>
internal static class PlayRoomSetTours
{
    [Tour("playroom-set")]
    private static void Set(Tour tour)
    {
        using var engine = EngineDriver.Start();
        var stage = new SceneObject("Stage");
        var set = new PlayRoomSet(stage);
        var camera = stage.Child("Camera").At(PlayRoomSet.CameraPosition).Turned(PlayRoomSet.CameraAngles)
            .Add(new Camera { FieldOfView = PlayRoomSet.FieldOfView, BackgroundColor = Palette.Mint });
        set.SoapBubblesVfx.Play();
        engine.Wait(2f);
        tour.Show(engine, "day");

        camera.At(0f, 3.2f, -9f);
        tour.Show(engine, "far");

        camera.At(0.8f, 1.6f, -1f);
        tour.Show(engine, "shelf");

        // Back to the first position, so night and day can be compared from the same view.
        camera.At(PlayRoomSet.CameraPosition);
        RenderSettings.AmbientLight = Color.Hex("A0A4DC");
        set.Outside.Sky.Sprite = WindowView.NightSky;
        set.Outside.Stars.SceneObject.SetActive(true);
        set.Outside.Clouds.ForEach(cloud => cloud.Color = WindowView.NightCloudColor);
        tour.Show(engine, "night");
    }
}
