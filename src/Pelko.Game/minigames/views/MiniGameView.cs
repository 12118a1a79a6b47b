using Pelko.MiniGame;

namespace Pelko.UI;

/// <summary>The UI half of a mini-game. It is made once, and is active while its game runs.</summary>
public abstract class MiniGameView : UIComponent
{
    public sealed class Factory(MiniGameViewFactory backing)
    {
        public MiniGameView? Create(MiniGameType type) => backing.Create(type);
    }

    public static bool IsDebugEnabled { get; set; }

    public virtual void OnShow() => Switch(true, "Activated");

    public virtual void OnHide() => Switch(false, "Deactivated");

    private void Switch(bool active, string word)
    {
        SceneObject.SetActive(active);
        if (IsDebugEnabled)
            Debug.Log($"- MiniGameView {GetType().Name} {word}");
    }
}
