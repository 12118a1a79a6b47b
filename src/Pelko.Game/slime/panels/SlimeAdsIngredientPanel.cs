/*
 * Presents an ingredient either as a sprite or as a jar of coloured paint. The caller sets the
 * ingredient and one of the two previews separately, and a click on the ad button hands that
 * ingredient to OnAdsButton. The panel neither plays the ad nor hides itself; both are up to the
 * listeners.
 */
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Offers one ingredient for an ad.</summary>
public sealed class SlimeAdsIngredientPanel : Panel
{
    public Button adsButton = null!;
    public AnimatedButton closeButton = null!;
    public Image previewImage = null!;
    public Image previewJarPaintImage = null!;

    /// <summary>
    /// A blank ingredient until SetupSlimeIngredientInfo replaces it. The click reads this field
    /// when it happens, so the latest ingredient is the one sent.
    /// </summary>
    private SlimeIngredientInfo offer = new();

    public event Action<SlimeIngredientInfo>? OnAdsButton;

    public event Action? OnCloseButton;

    public void SetupSlimeIngredientInfo(SlimeIngredientInfo info) => offer = info;

    public void SetupIngredientPreview(Sprite sprite)
    {
        previewImage.Sprite = sprite;
        ShowOnly(previewImage);
    }

    public void SetupJarPaintIngredientPreview(Color color)
    {
        previewJarPaintImage.Color = color;
        ShowOnly(previewJarPaintImage);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        adsButton.OnClick += () => OnAdsButton?.Invoke(offer);
        closeButton.onClick += () => OnCloseButton?.Invoke();
    }

    private void ShowOnly(Image preview)
    {
        // Both images are set on each call, so changing from a sprite to paint also turns the
        // sprite off.
        previewImage.SceneObject.SetActive(preview == previewImage);
        previewJarPaintImage.SceneObject.SetActive(preview == previewJarPaintImage);
    }
}
