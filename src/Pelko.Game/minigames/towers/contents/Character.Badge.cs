/*
 * Shows a fighter's power and plays the merge of another badge into this one. The overloads for a
 * character and a booster pick out the number and the picture and hand them to the third, which
 * does the work. The number is read from characterStats at the moment it is written, so the power
 * must be set before the merge reaches its callback. The running sequence is kept per character,
 * so that a new merge, SetActive or OnDisabled can end it.
 */
using MiniGamesSystem.Games.Towers.Content.Boosters;

namespace MiniGamesSystem.Games.Towers.Content;

// The badge that shows the power: a number and a picture, both at the origin of one parent.
public abstract partial class Character
{
    private Sequence? powerTextUpdateSequence;

    public abstract WorldText PowerTextTMP { get; }

    public abstract SpriteRenderer PowerBack { get; }

    public void UpdateText() => PowerTextTMP.Value = $"{characterStats.Power}";

    public virtual void UpdatePowerText(Character opponent, bool immediately, Action? onTextUpdateComplete = null) =>
        UpdatePowerText(opponent.PowerTextTMP, opponent.PowerBack, immediately, onTextUpdateComplete);

    public virtual void UpdatePowerText(Booster booster, bool immediately, Action? onTextUpdateComplete = null) =>
        UpdatePowerText(booster.BoosterTextTMP, booster.BoosterBack, immediately, onTextUpdateComplete);

    /// <summary>The opponent's badge flies into this one, which bounces and shows the new power. Done immediately, it calls nothing back.</summary>
    public virtual void UpdatePowerText(WorldText opponentText, SpriteRenderer opponentBack, bool immediately, Action? onTextUpdateComplete = null)
    {
        var (number, back) = (PowerTextTMP, PowerBack);
        if (immediately)
        {
            UpdateText();
            (number.Color, back.Color) = (number.Color.WithAlpha(1f), back.Color.WithAlpha(1f));
            // A merge into another badge moves only the picture, so only the picture has to be put
            // back.
            back.Transform.LocalPosition = Vector3.Zero;
            return;
        }

        // Finished rather than cut short, or the badges could stay half faded or half scaled.
        powerTextUpdateSequence?.Kill(complete: true);
        // With a move of 0.5 s and a bounce of 0.2 s, half is 0.1 s: the picture swells from 0.5
        // to 0.6, the number changes at that peak, and the picture is back at scale 1 at 0.7.
        var (move, half) = (Settings.PowerMoveDuration, Settings.PowerBounceDuration / 2f);
        powerTextUpdateSequence = Tween.Sequence()
            .Join(opponentBack.Transform.TweenMove(back.Transform.Position, move))
            .Join(opponentBack.TweenFade(0f, move).SetEase(Ease.InExpo))
            .Join(opponentText.TweenFade(0f, move).SetEase(Ease.InExpo))
            .Insert(move, Bounce(back, Settings.PowerBackScale))
            .Insert(move + Settings.PowerTextBounceDelay, Bounce(number, Settings.PowerTextScale))
            .InsertCallback(move + half, UpdateText);
        powerTextUpdateSequence.OnComplete(onTextUpdateComplete);

        Sequence Bounce(Component part, float scale) =>
            Tween.Sequence().Append(part.Transform.TweenScale(scale, half)).Append(part.Transform.TweenScale(1f, half));
    }
}
