/*
 * Describes one step of a recipe: its kind, how it changes the bowl and the material, and the
 * effects and sound that go with it.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class RecipeStep()
{
    public SubStateType stateType;
    public bool changeBowlFill;
    public AnimatedFloat? bowlFillAnimation;
    /// <summary>
    /// BasisStaticData.GetRecipeMaterial looks at this flag first, so a material animation set
    /// without it is ignored there.
    /// </summary>
    public bool animateMaterial;
    public AnimatedMaterial? materialAnimation;
    public List<Effect> effects = [];

    /// <summary>Loops while the player rubs.</summary>
    public AudioClip? stepSound;

    public RecipeStep(SubStateType stateType) : this() => this.stateType = stateType;

    public SubStateType StateType => stateType;

    public bool ChangeBowlFill => changeBowlFill;

    public AnimatedFloat? BowlFillAnimation => bowlFillAnimation;

    public bool AnimateMaterial => animateMaterial;

    public AnimatedMaterial? MaterialAnimation => materialAnimation;

    public List<Effect> Effects => effects;

    public AudioClip? StepSound => stepSound;
}
