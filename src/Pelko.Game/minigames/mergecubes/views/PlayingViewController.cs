/*
 * Shows the level's targets and decides when they are met. CreateTargetItems sets up an item for
 * each target; UpdateQuantity recounts the cubes and calls IngameManager.CompletedLevel if the
 * items have reached their goals. OnShow slides the bar in and shows the hint, which the first
 * launched cube hides. HideTargets slides the bar out, while Reset puts it there at once.
 */
using System.Collections;

namespace Holvex;

/// <summary>The bar with the level's target, and the hint that stays until the first shot.</summary>
public sealed class PlayingViewController : Component
{
    public const float HiddenX = -200f;

    private const float ShownX = 30f;
    private const float SlideSeconds = 0.5f;
    private const float CountDelay = 0.25f;

    public RectTransform targetItemBarTrans = null!;
    public Text currentLevelTxt = null!;
    public Image timeProgressSlider = null!;
    public TargetItemController targetItemControllerTemplate = null!;
    public TargetSpriteConfig[] targetSpriteConfigs = [];
    public SceneObject hintObject = null!;

    /// <summary>
    /// Items made so far, by index type. They outlive a level and are reused, while the list below
    /// holds those of the current level.
    /// </summary>
    private readonly Dictionary<IndexType, TargetItemController> targetItemControllers = [];
    private readonly List<TargetItemController> listTargetItemControllerIngame = [];
    private Routine? slide;

    public void OnShow()
    {
        SlideTo(ShownX);
        currentLevelTxt.Value = $"LEVEL: {IngameManager.Instance!.CurrentLevel}";
        hintObject.SetActive(true);
        IngameManager.OnCubeLaunched -= HideHint;
        IngameManager.OnCubeLaunched += HideHint;
    }

    public void Reset()
    {
        // A slide still running would overwrite the position set below.
        slide?.Stop();
        targetItemBarTrans.AnchoredPosition = targetItemBarTrans.AnchoredPosition with { X = HiddenX };
        HideHint();
    }

    public void HideTargets()
    {
        SlideTo(HiddenX);
        HideHint();
    }

    public void CreateTargetItems(List<TargetData> targetDatas)
    {
        RemoveTargetItems();
        foreach (var target in targetDatas)
        {
            if (!targetItemControllers.TryGetValue(target.IndexType, out var item))
                targetItemControllers[target.IndexType] = item = targetItemControllerTemplate.Instantiate(targetItemBarTrans);

            var look = Array.Find(targetSpriteConfigs, config => config.indexType == target.IndexType);
            item.SceneObject.SetActive(true);
            // Without a matching config the item has no picture and shows the number 0.
            item.OnSetup(look?.targetSprite, target.IndexType, target.Quantity, look?.number ?? 0);
            listTargetItemControllerIngame.Add(item);
        }
    }

    public void UpdateTimeProgressSlider(float currentTime, float totalTime) => timeProgressSlider.FillAmount = currentTime / totalTime;

    /// <summary>Counts the cubes of each target on the table, and wins the level if there are enough of all.</summary>
    public void UpdateQuantity() => StartRoutine(CRUpdateQuantity());

    protected override void OnDisabled()
    {
        Reset();
        RemoveTargetItems();
    }

    private IEnumerator CRUpdateQuantity()
    {
        yield return Wait.Seconds(CountDelay);
        var cubes = SceneManager.FindAll<MergeCubeController>().FindAll(cube => cube is { IsActiveAndEnabled: true, Rigid.IsKinematic: false });
        listTargetItemControllerIngame.ForEach(item => item.UpdateQuantity(cubes.Count(cube => cube.IndexType == item.IndexType)));

        // The new counts are on show for a frame before the win is reported.
        yield return null;
        if (listTargetItemControllerIngame.TrueForAll(item => item.IsReachedGoal()))
            IngameManager.Instance?.CompletedLevel();
    }

    private void SlideTo(float x)
    {
        // Starts from where the bar is now, so a slide cut short at -85 turns back from -85
        // without a jump.
        var start = targetItemBarTrans.AnchoredPosition;
        slide?.Stop();
        slide = StartRoutine(ViewManager.CRMovingRect(targetItemBarTrans, start, start with { X = x }, SlideSeconds));
    }

    /// <summary>
    /// Also ends the subscription, so only the first launch after OnShow calls it.
    /// </summary>
    private void HideHint()
    {
        hintObject.SetActive(false);
        IngameManager.OnCubeLaunched -= HideHint;
    }

    private void RemoveTargetItems()
    {
        // Items are switched off, not destroyed, since the dictionary hands them out again.
        listTargetItemControllerIngame.ForEach(item => item.SceneObject.SetActive(false));
        listTargetItemControllerIngame.Clear();
    }
}
