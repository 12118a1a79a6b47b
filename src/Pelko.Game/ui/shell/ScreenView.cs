using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.UI;

/// <summary>The UI half of a screen. It is made once, and is active while its screen is current.</summary>
public abstract class ScreenView : UIComponent
{
    public sealed class Factory(ScreenViewFactory backing)
    {
        public ScreenView? Create(ScreenType type) => backing.Create(type);
    }

    protected StageView? stageView;

    public static bool IsDebugEnabled { get; set; }

    public virtual void OnShow() => Switch(true, "Activated");

    public virtual void SetStage(StageView? stageView) => this.stageView = stageView;

    public virtual void OnHide() => Switch(false, "Deactivated");

    private void Switch(bool active, string word)
    {
        SceneObject.SetActive(active);
        if (IsDebugEnabled)
            Debug.Log($"- ScreenView {GetType().Name} {word}");
    }
}
