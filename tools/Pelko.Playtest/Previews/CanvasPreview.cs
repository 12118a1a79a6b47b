/*
 * Puts each UI template on an overlay canvas in front of a plain background, takes the engine's
 * whole screen and collects the pictures in one sheet.
 */
using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>Shows a template of the UI on an empty screen.</summary>
internal static class CanvasPreview
{
    public static bool Suits(string name) => Assets.Load<SceneObject>(name).Transform is RectTransform;

    private static Texture Photograph(EngineDriver engine, string name)
    {
        var stage = new SceneObject("Preview");
        stage.Add(new Camera { BackgroundColor = Palette.Mint });
        var canvas = stage.Child("Canvas").MakeRect().SceneObject.Add(new Canvas { Mode = CanvasMode.Overlay });
        ModelPreview.Stage(engine, name, canvas.Transform);
        var picture = engine.TakePicture();
        // The next template is photographed on the same screen, so this one has to be gone by
        // then.
        stage.DestroyImmediately();
        return picture;
    }

    public static ContactSheet Sheet(EngineDriver engine, List<string> names)
    {
        // A single template keeps the full 540 by 960; several get cells of 270 by 480.
        var shrink = names.Count == 1 ? 1 : 2;
        var sheet = new ContactSheet(Studio.FrameWidth / shrink, Studio.FrameHeight / shrink, columns: 6);
        names.ForEach(name => sheet.Add(name, Photograph(engine, name)));
        return sheet;
    }
}
