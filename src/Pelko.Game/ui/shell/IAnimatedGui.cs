namespace Pelko.UI;

/// <summary>A HUD element that can slide in.</summary>
public interface IAnimatedGui
{
    /// <summary>Raised when a slide has ended, and so not by an instant show.</summary>
    event Action? OnShown;

    void Show();

    void Show(bool instantly);

    void Hide();
}
