/*
 * Runs the diaper side of the changing table: a drawer that slides open, a belt of diapers that
 * glide into their slots, and one animated diaper posed by a number. For a staged entrance
 * PrepareToShowItems hides the belt and detaches its UI handler, and ShowItems attaches it again
 * and reveals the holders one by one. The animated diaper has its own path:
 * SetDiaperAnimationValue poses it and SendAnimatedDiaperByPoints makes it fly off. Each of the
 * three tweens is kept in a field, so that a new one can stop the old.
 */
using System.Diagnostics.CodeAnalysis;
using General;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.EffectsSystem;
using Pelko.General.ItemSystem;
using Pelko.General.UI;
using Pelko.TradeSystem;
using Pelko.UI.Tags;

namespace Pelko.Bathroom;

/// <summary>The belt of diapers in the drawer, and the diaper on the table that stands in for the baby's own while it is rolled off.</summary>
public sealed class DiaperTable
    : ItemBeltServer<DiaperManager, DiaperManager.Settings, DiaperInfo, DiaperView, DiaperStorage, StoredItem, DiaperHolder>, IShopBelt
{
    private const int PathResolution = 10;

    public Transform[] RemoveDiaperPath = [];
    public DragArea DiaperOnTableArea = null!;
    public Transform drawer = null!;
    public Transform drawerClosedPosition = null!;
    public Transform drawerOpenPosition = null!;
    public float drawerOpenDuration = 0.2f;
    public float itemsAppearDelay = 0.05f;
    public Animator animatedDiaper = null!;
    public string animatedDiaperClip = "";
    public RendererHelper animatedDiaperRenderer = null!;

    private Tween? drawerAnimation;
    private Sequence? showAnimation;
    private Tween? flyAnimation;

    public event Action<float>? OnDiaperMoved;

    /// <summary>How far the diaper is rolled off, from 0 to 1.</summary>
    public float CurrentDiaperAnimationValue { get; private set; }

    public void OpenDrawer(bool instantly, Action? onComplete = null)
    {
        drawerAnimation?.Kill();
        drawerAnimation = drawer.TweenLocalMove(drawerOpenPosition.LocalPosition, drawerOpenDuration).OnComplete(onComplete);
        // Jumps the same tween to its end, so both ways leave the drawer at the same place.
        if (instantly)
            drawerAnimation.Complete();
    }

    public void CloseDrawer()
    {
        // A drawer still opening would otherwise overwrite the closed position.
        drawerAnimation?.Kill();
        drawer.LocalPosition = drawerClosedPosition.LocalPosition;
    }

    /// <summary>
    /// Has to be followed by ShowItems, or the holders stay hidden and the handler detached.
    /// </summary>
    public void PrepareToShowItems()
    {
        foreach (var holder in GetVisibleItems())
            holder.SceneObject.SetActive(false);
        UIHandler.Detach();
    }

    /// <summary>The diapers slide to their slots from the belt's last point, the last slot first.</summary>
    public void ShowItems(Action? onComplete)
    {
        StopShowItems();
        UIHandler.Attach(this);
        var holders = GetVisibleItems();
        // With nothing to show, the caller is still told at once, so it does not wait for a
        // sequence that never runs.
        if (holders.Length == 0)
        {
            onComplete?.Invoke();
            return;
        }

        showAnimation = Tween.Sequence();
        foreach (var (slot, holder) in holders.Index())
        {
            // With 5 visible slots and a delay of 0.05, slot 4 starts at 0 and slot 0 at 0.2. The
            // count is of slots, not holders, so with only 3 holders the first to move, slot 2,
            // starts at 0.1.
            var start = itemsAppearDelay * (VisibleSlotsCount - 1 - slot);
            // The last point is relative to the belt, so the belt's own position is added.
            holder.Transform.Position = Transform.Position + points[^1];
            showAnimation.InsertCallback(start, () => Reveal(holder));
            // Positions are one ahead of slots: slot 0 travels to position 1.
            showAnimation.Insert(start, holder.Transform.TweenMove(GetItemPosition(slot + 1), moveDuration).SetEase(ease).OnComplete(() => CallOnMoveEnd(holder)));
        }

        showAnimation.OnComplete(onComplete);
    }

    /// <summary>
    /// Holders whose turn had not come remain hidden.
    /// </summary>
    public void StopShowItems() => showAnimation?.Kill();

    public void SetDiaperAnimationValue(float value)
    {
        // The value is stored and reported as given; the clamp applies only to the pose. A value
        // of 1.2 shows the fully rolled diaper, yet listeners receive 1.2.
        CurrentDiaperAnimationValue = value;
        animatedDiaper.Play(animatedDiaperClip, Mathf.Clamp01(value));
        OnDiaperMoved?.Invoke(value);
    }

    public void SetAnimatedDiaperVisible(bool value)
    {
        animatedDiaper.SceneObject.SetActive(value);
        // Showing it also ends a flight and brings it back to the table; hiding it does neither.
        if (value)
            ResetAnimatedDiaperPosition();
    }

    public void ResetAnimatedDiaperPosition()
    {
        // The flight is stopped first, or it would move the diaper away from the reset position.
        StopDiaperFly();
        animatedDiaper.Transform.LocalPosition = Vector3.Zero;
    }

    public void StopDiaperFly() => flyAnimation?.Kill();

    public void SetAnimatedDiaperTexture(Texture? texture) => animatedDiaperRenderer.Material.MainTexture = texture;

    public void SendAnimatedDiaperByPoints(Transform[] waypoints, float duration)
    {
        StopDiaperFly();
        var path = EffectsManager.CombinePath(PathResolution, animatedDiaper.Transform, null, waypoints);
        flyAnimation = animatedDiaper.Transform.TweenPath(path, duration);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // At speed 0 the clip does not run by itself, so the diaper holds the pose that
        // SetDiaperAnimationValue picked.
        animatedDiaper.Speed = 0f;
        SetAnimatedDiaperVisible(false);
    }

    /// <summary>
    /// The drag moves the item inside the holder, while the holder keeps its place on the belt.
    /// </summary>
    protected override DragProcessor GetDragProcessor(DiaperHolder holder) => new FollowDragProcessor(updater, holder.ItemTransform);

    protected override BeltServerUIHandler<string, DiaperHolder> GetUIHandler(TagManager tagManager) =>
        new BuyItemsAvailableHandler<string, DiaperHolder>(tagManager, currencyManager, GetItemCost);

    protected override bool TryCreateItemView(string id, [NotNullWhen(true)] out DiaperView? itemView) =>
        (itemView = manager.CloneFlatDiaper(id)) is not null;

    private void Reveal(DiaperHolder holder)
    {
        holder.SceneObject.SetActive(true);
        CallOnShowBegin(holder);
    }

    private Price GetItemCost(DiaperHolder holder)
    {
        // An unknown id is logged and priced at the default, so the price tag still gets an
        // answer.
        if (!manager.TryGetInfo(holder.Id, out var info))
            this.LogError($"There is no DiaperInfo for {holder.Id}");
        return info?.Price ?? default;
    }
}
