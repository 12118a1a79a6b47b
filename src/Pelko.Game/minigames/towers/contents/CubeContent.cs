/*
 * Gives everything that can stand in a cube its common base, its timings and its factory. The
 * factory instantiates the template for the requested type and gives enemies a random icon, but
 * leaves it to Cube.SetCubeContent to put the content into a cube. Until then the Cube property
 * finds nothing.
 */
using System.Runtime.CompilerServices;

namespace MiniGamesSystem.Games.Towers.Content;

/// <summary>What stands in a cube: the hero, an enemy or a booster.</summary>
public abstract class CubeContent : Component
{
    public enum CubeContentType
    {
        Player,
        Enemy,
        Booster,
    }

    public sealed class EntitySettings
    {
        public int NumberJumps;
        public float JumpPower;
        /// <summary>
        /// Shared by the hero's jump home and the enemy's sidestep; the fight cloud starts when
        /// this time is over.
        /// </summary>
        public float JumpDuration;

        /// <summary>
        /// Should not exceed ContinueThroughAfterStartAnimation, or shrinking and growing back
        /// would overlap.
        /// </summary>
        public float DurationHideCharactersDuringBattle;
        public float DurationShowCharactersDuringBattle;
        /// <summary>
        /// Also the delay, counted from the decision, after which a beaten enemy is put away.
        /// </summary>
        public float DurationFlightDownCharacterAfterBattle;

        /// <summary>Seconds into the hero's fall at which its loss is handled.</summary>
        public float ContinueThroughAfterStartFlightDefeatCharacter;

        public float ShakeDuration;
        public float ShakePower;

        /// <summary>Swings a second.</summary>
        public int ShakeVariance;

        /// <summary>Degrees by which a swing may stray from sideways, up to 90.</summary>
        public float ShakeRandomness;

        public float PowerTextScaleDuration;
        public float ChangeTextDuration;

        public float PowerMoveDuration;
        /// <summary>
        /// The whole bounce, half of it up and half down.
        /// </summary>
        public float PowerBounceDuration;
        public float PowerTextBounceDelay;
        public float PowerBackScale;
        public float PowerTextScale;
    }

    public sealed class CubeContentFactory(Container container, TowersController.Settings settings)
    {
        /// <summary>
        /// A value outside the three throws. The icon depends on the component that the template
        /// carries, not on the type asked for.
        /// </summary>
        public CubeContent Create(CubeContentType type)
        {
            var content = container.InstantiateNamed(type switch
            {
                CubeContentType.Player => settings.cubeSettings.playerCubeContent,
                CubeContentType.Enemy => settings.cubeSettings.enemyCubeContent,
                CubeContentType.Booster => settings.cubeSettings.boosterCubeContent,
                _ => throw new SwitchExpressionException(type),
            });
            (content as EnemyCharacter)?.SetCharacterIcon(CharacterHelper.GetRandomCharactersIcon());
            return content;
        }
    }

    /// <summary>
    /// Searched anew on each call, so it follows the content when it changes cubes.
    /// </summary>
    public Cube Cube => GetComponentInParent<Cube>()!;
}
