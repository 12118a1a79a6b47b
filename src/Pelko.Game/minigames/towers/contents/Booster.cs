/*
 * Holds a booster's kind and number, and hands them to the hero. Randomize draws both for a level,
 * the first frame writes them on the badge, ApplyBooster changes the hero's power, and
 * SetPowerText then clears the badge. The kinds come from a list in the settings through a static
 * index that all boosters share, so the order in which they are randomized decides who gets which.
 */
using Pelko.General;
using static MiniGamesSystem.Games.Towers.Content.Character;

namespace MiniGamesSystem.Games.Towers.Content.Boosters;

/// <summary>A sword, which multiplies the hero's power, or a shield, which adds to it. Its badge is its cube's.</summary>
public class Booster : CubeContent
{
    public SpriteRenderer iconBooster = null!;

    /// <summary>Tells its badge from an enemy's, for a player who cannot read the sign.</summary>
    public Sprite badgeLook = null!;

    public AttachmentBoosterType boosterType = AttachmentBoosterType.HareLeftItemSword_01;
    /// <summary>
    /// Counts only for a sword; additionPower counts for the other kinds.
    /// </summary>
    public int multiplier;
    public int additionPower;

    private TowersController.Settings settings = null!;

    /// <summary>
    /// The index is static and outlives the boards, so it is put back to the list's start after
    /// each run.
    /// </summary>
    static Booster() => Application.ResetAfterEachRun(() => PriorityBoosterTypeIndex = 0);

    /// <summary>Where the next booster's kind stands in the settings' list.</summary>
    public static int PriorityBoosterTypeIndex { get; set; }

    public AttachmentBoosterType BoosterType => boosterType;

    public int Multiplier => multiplier;

    public int AdditionPower => additionPower;

    public bool WasBoosterApplied { get; private set; }

    /// <summary>
    /// Reached through the cube, so the booster must already sit in one.
    /// </summary>
    public WorldText BoosterTextTMP => Cube.PowerTMP;

    public SpriteRenderer BoosterBack => Cube.PowerBack;

    public static List<AttachmentBoosterType> GetAllBoosterTypes() => [.. Enum.GetValues<AttachmentBoosterType>()];

    public static int GetAmountUniqueBoosters() => GetAllBoosterTypes().Count;

    public static bool IsSword(AttachmentBoosterType kind) =>
        kind is AttachmentBoosterType.HareLeftItemSword_01 or AttachmentBoosterType.HareLeftItemSword_02;

    public void Construct(TowersController.Settings settings) => this.settings = settings;

    /// <summary>What this booster makes of a power.</summary>
    public int Boost(int power) => IsSword(boosterType) ? power * multiplier : power + additionPower;

    /// <summary>
    /// From a power of 6, a sword of 3 gives 18, a difference of 12; a shield of 4 gives 10, a
    /// difference of 4. The booster's own object is hidden, but the badge belongs to the cube and
    /// can still play its ending.
    /// </summary>
    public virtual void ApplyBooster(PlayerCharacter playerCharacter, out int beforePower, out int afterPower, out int differencePower)
    {
        beforePower = playerCharacter.CharacterStats.Power;
        afterPower = Boost(beforePower);
        differencePower = afterPower - beforePower;
        playerCharacter.SetPower(afterPower);
        playerCharacter.SetBoosterAttachment(boosterType);
        SceneObject.SetActive(false);
        WasBoosterApplied = true;
    }

    public void Randomize(TowersController.TowerComplexityType complexity)
    {
        boosterType = settings.GenerateBoosterSettings.listPriorityBoosters[PriorityBoosterTypeIndex];
        // Moves on by one and then stays at the last kind: with four kinds, 0, 1, 2, 3, 3. The
        // list therefore needs an entry for each kind.
        PriorityBoosterTypeIndex = Math.Min(PriorityBoosterTypeIndex + 1, GetAmountUniqueBoosters() - 1);
        var ranges = settings.GenerateEntitySettingsByTowerComplexityType[complexity];
        if (IsSword(boosterType))
            multiplier = ranges.MultiplierSwordBoosters.GetRandom();
        else
            additionPower = ranges.AdditionShiledBoosters.GetRandom();
        SetIconBooster(boosterType);
    }

    /// <summary>
    /// A kind without a sprite in the settings keeps the present icon.
    /// </summary>
    public void SetIconBooster(AttachmentBoosterType kind) =>
        iconBooster.Sprite = settings.GenerateBoosterSettings.spritesConfig.GetValueOrDefault(kind) ?? iconBooster.Sprite;

    /// <summary>The badge counts to the number while it shrinks away.</summary>
    public void SetPowerText(int to)
    {
        var (text, times) = (BoosterTextTMP, settings.EntitySettings);
        var badge = text.Transform.Parent!;
        Tween.Value(IsSword(boosterType) ? multiplier : additionPower, to, times.ChangeTextDuration, value => text.Value = $"{value:0}")
            .SetTarget(text);
        // The scale goes back to full as the badge is hidden, so that it has its proper size when
        // shown again.
        badge.TweenScale(0f, times.PowerTextScaleDuration).OnComplete(() => badge.Scaled(1f).SceneObject.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        // Shows the kind and number as they stand now, such as x3 or +4, so Randomize must have
        // run before.
        BoosterBack.Sprite = badgeLook;
        BoosterTextTMP.Value = IsSword(boosterType) ? $"x{multiplier}" : $"+{additionPower}";
    }
}
