/*
 * Gives the hero a badge of its own, which travels with it from cube to cube, and lets a booster
 * change its look only if it beats the one already worn. Swords and shields are ranked apart.
 */
using MiniGamesSystem.Games.Towers.Content.Boosters;

namespace MiniGamesSystem.Games.Towers.Content;

/// <summary>The hare. It shows the best sword and the best shield that it has taken.</summary>
public sealed class PlayerCharacter : Character
{
    public enum TakenSwordType
    {
        TakenSword_01 = 1,
        TakenSword_02,
    }

    public enum TakenShieldType
    {
        TakenShield_01 = 1,
        TakenShield_02,
    }

    public WorldText powerTextTMP = null!;
    public SpriteRenderer powerBack = null!;

    /// <summary>
    /// Starts at 0, below the first enum value, which means that nothing has been taken.
    /// </summary>
    private TakenSwordType takenSwordType;
    private TakenShieldType takenShieldType;

    public override WorldText PowerTextTMP => powerTextTMP;

    public override SpriteRenderer PowerBack => powerBack;

    public override void SetBoosterAttachment(AttachmentBoosterType attachmentBoosterType)
    {
        // The shield 51 is odd and gives level 2, the sword 40 is even and gives level 1. After
        // sword 41, sword 40 is ignored, since 1 is not above 2.
        var (isSword, level) = (Booster.IsSword(attachmentBoosterType), 1 + ((int)attachmentBoosterType & 1));
        if (level <= (isSword ? (int)takenSwordType : (int)takenShieldType))
            return;
        if (isSword)
            takenSwordType = (TakenSwordType)level;
        else
            takenShieldType = (TakenShieldType)level;
        base.SetBoosterAttachment(attachmentBoosterType);
    }
}
