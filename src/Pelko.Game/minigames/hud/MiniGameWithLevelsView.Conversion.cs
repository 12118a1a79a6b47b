/*
 * Animates unused seconds or turns turning into score at the end of a level. OnLevelCompleted
 * stores the figures and starts PlayConversionStep, which takes up to ItemsPerTime units, sends
 * one star to the score icon and calls itself again when the step ends. The score text rises when
 * a star lands. The last landing, or the first one after a tap has broken the conversion, leads to
 * ShowLevelCompleted. The counter and score fields run ahead of what is on screen.
 */
using Pelko.EffectsSystem;
using Pelko.MiniGame.Signals;
using Pelko.SoundSystem;

namespace Pelko.UI;

// The seconds or turns that are left become points, a few at a time.
public sealed partial class MiniGameWithLevelsView
{
    private const float ScoreIconJump = 1.4f;

    /// <summary>A step lasts about as long as a flight, so this many stars are seldom all in the air at once.</summary>
    private const int SpareItems = 3;

    public SceneObject flyVfx = null!;

    /// <summary>Of one whole step.</summary>
    public float conversionAnimationDuration = 0.2f;

    public Curve conversionAnimationEase = Curve.Linear();
    public float conversionAnimationScale = 1.3f;
    public float conversionItemScale = 0.5f;
    public float conversionFlyDuration = 0.2f;
    public Curve conversionFlyEase = Curve.Linear();
    public float conversionPathCoef = 0.2f;

    /// <summary>
    /// The stars now in the air, each with the handle that StopConversion needs to break its
    /// flight.
    /// </summary>
    private readonly Dictionary<SceneObject, Guid> conversionItems = [];

    // Making a star with its trail at every step would stall the frames of the win, so the stars are made once and reused.
    private readonly Stack<SceneObject> spareConversionItems = [];
    private OnLevelCompleted conversion;
    /// <summary>
    /// The units that no step has taken yet. A step takes all of its units while it is being built,
    /// before the text counts them down.
    /// </summary>
    private int animatedCounterValue;
    /// <summary>
    /// The score once every star sent so far has landed.
    /// </summary>
    private int scoreTo;
    private bool isConversionAnimationActive;
    /// <summary>
    /// Set by a tap; read when the next step would begin and when a star lands.
    /// </summary>
    private bool isConversionAnimationBroken;

    /// <summary>
    /// With 0.2 seconds and 5 items this is 0.04. A last step of only 3 units is therefore shorter,
    /// 0.12 seconds, and keeps the same pace.
    /// </summary>
    private float DurationPerUnit => conversionAnimationDuration / conversion.ItemsPerTime;

    private void OnLevelCompleted(OnLevelCompleted completed)
    {
        conversion = completed;
        SetActive(false, imgMultiplier, btnExit);
        SetScoreValue(completed.ScoreFrom, instantly: true);
        // With nothing to convert, no step runs, so ItemsPerTime is not read and may be 0.
        if (completed.CounterFrom <= 0)
        {
            ShowLevelCompleted();
            return;
        }

        (animatedCounterValue, scoreTo) = (completed.CounterFrom, completed.ScoreFrom);
        ShowCounter(animatedCounterValue);
        SetActive(true, panelTap);
        (isConversionAnimationActive, isConversionAnimationBroken) = (true, false);
        soundManager.PlayOneShot(SoundId.scales);
        PlayConversionStep();
    }

    private void PlayConversionStep()
    {
        // Ends only the chain of steps. The level's result still waits for a star to land.
        if (animatedCounterValue <= 0 || isConversionAnimationBroken)
        {
            currentScore = scoreTo;
            return;
        }

        var (units, perUnit) = (Math.Min(animatedCounterValue, conversion.ItemsPerTime), DurationPerUnit);
        // The tuple is evaluated from left to right, so from takes the old score before += changes
        // it: 5 units of 1 point on a score of 30 give 30 and 35.
        var (from, to) = (scoreTo, scoreTo += conversion.ScorePerItem * units);
        var step = Tween.Sequence();
        for (var i = 0; i < units; i++)
        {
            // Each callback needs its own copy, since the field has moved on by the time it runs.
            // A step from 28 with 5 units shows 27 to 23, each in the middle of its pulse.
            var left = --animatedCounterValue;
            step.Insert(i * perUnit, Pulse(txtCounter)).InsertCallback((i + 0.5f) * perUnit, () => ShowCounter(left));
        }

        var isLast = animatedCounterValue == 0;
        // The star leaves halfway through the last unit and the next step follows at the end: with
        // 5 units of 0.04 seconds, at 0.18 and 0.2. Landings therefore overlap with later steps,
        // so each star carries its own from, to and isLast.
        step.InsertCallback((units - 0.5f) * perUnit, () => FlyScoreItem(() => OnScoreItemArrived(from, to, isLast)))
            .InsertCallback(units * perUnit, PlayConversionStep)
            .SetTarget(this);
    }

    private void FlyScoreItem(Action onArrived)
    {
        var start = txtCounter.Transform.Position;
        var item = TakeConversionItem();
        item.Transform.SetPositionAndRotation(start, Transform.Rotation);
        item.SetActive(true);
        var path = EffectsManager.GetArcPath(start, iconScore.Transform.Position, conversionPathCoef, PathResolution);
        conversionItems[item] = effectsManager.SendToFly(item.Transform, path, conversionFlyDuration, Land, conversionFlyEase);

        void Land()
        {
            // Taken out before it is put away; otherwise StopConversion would find the star here
            // and push it onto the stack a second time.
            conversionItems.Remove(item);
            PutAway(item);
            onArrived();
        }
    }

    /// <summary>
    /// Only tops the stack up, so a repeated call adds no more than are missing.
    /// </summary>
    private void MakeSpareConversionItems()
    {
        while (spareConversionItems.Count < SpareItems)
            PutAway(MakeConversionItem());
    }

    /// <summary>
    /// A spare that has been destroyed in the meantime is dropped and a new star takes its place.
    /// </summary>
    private SceneObject TakeConversionItem() => spareConversionItems.TryPop(out var item) && item.IsAlive() ? item : MakeConversionItem();

    private SceneObject MakeConversionItem()
    {
        // The copy is switched off as it is made; FlyScoreItem switches it on once it is in
        // position.
        var item = iconProgressScore.SceneObject.Instantiate(Transform, copy => copy.SetActive(false)).Scaled(conversionItemScale);
        flyVfx.Instantiate(item.Transform).SetActive(true);
        return item;
    }

    private void PutAway(SceneObject item)
    {
        item.SetActive(false);
        spareConversionItems.Push(item);
    }

    private void OnScoreItemArrived(int from, int to, bool isLast)
    {
        iconScore.Transform.TweenScale(1f, conversionFlyDuration).From(ScoreIconJump);
        txtScorePoints.PlayIncreasing(from, to, DurationPerUnit).SetTarget(this);
        var pulse = Pulse(iconStar);

        // Only the last item ends the conversion, though an earlier one may well arrive when the counter is at 0 already.
        if (isConversionAnimationBroken)
            pulse.OnComplete(CompleteBrokenConversion);
        else if (isLast)
            ShowLevelCompleted();
    }

    private void CompleteBrokenConversion()
    {
        // Several stars may land after the tap, and each ends up here. The first clears the flag
        // and the rest do nothing, as does a pulse that ends after StopConversion.
        if (!isConversionAnimationActive)
            return;
        isConversionAnimationActive = false;
        scheduler.Schedule(this, 0f, ShowLevelCompleted);
    }

    /// <summary>
    /// Brings flying stars back to the stack for the next level. The scales are reset because a
    /// pulse that was cut short would leave the counter or the star enlarged.
    /// </summary>
    private void StopConversion()
    {
        isConversionAnimationActive = false;
        foreach (var (item, flight) in conversionItems)
        {
            effectsManager.BreakFly(flight);
            PutAway(item);
        }

        conversionItems.Clear();
        txtCounter.Transform.LocalScale = iconStar.Transform.LocalScale = Vector3.One;
    }

    private void ShowCounter(int value) => txtCounter.Value = conversion.IsTime ? value.ToTimeString() : $"{value}";

    /// <summary>The ease goes up and comes back, so the element ends at its own size.</summary>
    private Tween Pulse(Component element) =>
        Tween.Value(1f, conversionAnimationScale, DurationPerUnit, scale => element.Transform.LocalScale = new(scale))
            .SetEase(conversionAnimationEase).SetTarget(this);
}
