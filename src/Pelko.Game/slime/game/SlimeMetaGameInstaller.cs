using Pelko.CurrencySystem;
using Pelko.TradeSystem;
using Velmoor.SlimeSimulation.DeformationSystemModule.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;

/// <summary>The slime game's groups of settings.</summary>
public static class SlimeMetaGameInstaller
{
    /// <summary>Folders of the content.</summary>
    public sealed class StaticDataSettings
    {
        public string basicsPath = "";
        public string subStatesPath = "";
        public string colorsPath = "";

        /// <summary>Also holds the labels of the creation's steps.</summary>
        public string decorationsPath = "";
    }

    public sealed class SlimeCameraSettings
    {
        /// <summary>How far beyond the near plane a finger is taken to be. The dent is right under the finger at that depth.</summary>
        public float SlimeCameraNearClipPlaneOffset;

        public CameraSettings SlimeIdleCameraSettings = null!;
        public CameraSettings SlimeInteractionsCameraSettings = null!;
    }

    public sealed class SlimeSettings
    {
        /// <summary>The first mesh renderer in it is the slime.</summary>
        public SceneObject Template = null!;

        public Interaction.Settings Interaction = new();
        public SlimeFacade.Installer.Settings SlimeFacade = new();
        public Vector3 SlimeSpawnPosition;
        public Vector3 SlimeSpawnOffset;
        public int MaxSlimesCount;
        public Price RecreationCurrency;
        public float SlimeMoveAnimationOffset;
        public float SlimeMoveAnimationDuration;
    }

    public sealed class SlimePlayProgressSettings
    {
        /// <summary>For each frame in which the pressed pointer moves.</summary>
        public float ProgressCurrencyPerTick;

        public float ProgressCurrencyMax;
        public CurrencyType ProgressCurrency;
    }
}
