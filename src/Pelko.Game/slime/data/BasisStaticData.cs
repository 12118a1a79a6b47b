/*
 * Describes one slime base: its label, recipe, softness and finished material. SlimeFacade copies
 * the cached material onto the slime, so a changed recipe shows there only after CacheMaterial has
 * run.
 */
using Velmoor.SlimeSimulation.DeformationSystemModule;
using Velmoor.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class BasisStaticData : DataAsset, IStaticData<BasisType>
{
    public BasisType type;
    public Sprite icon = null!;
    public string label = "";
    public BasisRecipe recipe = new();
    public SlimeMesh.Settings slimeSettings;

    /// <summary>The material that the recipe ends on.</summary>
    public Material cachedMaterial = null!;

    public BasisType Type => type;

    public Sprite Icon => icon;

    public string Label => label;

    public BasisRecipe Recipe => recipe;

    public SlimeMesh.Settings SlimeSettings => slimeSettings;

    public Material CachedMaterial => cachedMaterial;

    /// <summary>
    /// Null if no step animates the material, or if the last that does has no animation, even when
    /// an earlier one has; CacheMaterial then keeps the old material.
    /// </summary>
    public Material? GetRecipeMaterial() => recipe.Steps.FindLast(step => step.AnimateMaterial)?.MaterialAnimation?.EndValue;

    /// <summary>For authoring tools.</summary>
    public void CacheMaterial() => cachedMaterial = GetRecipeMaterial() ?? cachedMaterial;
}
