/*
 * Registers three sound templates, each putting one AudioSource on its root: a plain one, a
 * looping one, and a looping one on the music bus.
 */
namespace Pelko.Scenes;

public static class AudioSources
{
    [Template("core/sound/effect")]
    private static void Effect(SceneObject root) => root.Add(new AudioSource());

    [Template("core/sound/loop")]
    private static void Loop(SceneObject root) => root.Add(new AudioSource { Loop = true });

    [Template("core/sound/music")]
    private static void Music(SceneObject root) => root.Add(new AudioSource { Loop = true, Bus = AudioBus.Music });
}
