/*
 * Decides whether SceneManager.Load first unloads the scenes in its list or adds to them.
 */
namespace Pelko.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
