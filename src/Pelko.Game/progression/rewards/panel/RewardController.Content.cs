/*
 * Fills the card with one reward and empties it again. PrepareReward stores the reward and hangs a
 * holder for a picture, a tint, a model or the baby in the pivot; HideReward parks the holder,
 * destroys a created model and puts the baby's pose back. IsRewardSet guards both, so a second
 * prepare or a second hide does nothing. The baby is borrowed from the scene, so its pose is saved
 * before it moves to the card and restored after the holder is parked.
 */
using Pelko.Baby;
using Pelko.CameraSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Pelko.RewardsSystem;

// What the card shows: a picture, a model, or the baby wearing the garment.
public sealed partial class RewardController
{
    /// <summary>Long enough for the baby to take its pose in the new clothes unseen.</summary>
    private const float ChangingTime = 0.1f;

    /// <summary>
    /// The holder now hanging in the pivot, or null once ParkContent has put it away.
    /// </summary>
    private Transform? currentRewardPivot;
    /// <summary>
    /// Created for one reward and destroyed with it; null for the kinds that need no model.
    /// </summary>
    private Transform? rewardModel;
    /// <summary>
    /// World pose of the baby from before it was put on the card.
    /// </summary>
    private Vector3 babyPosition;
    private Quaternion babyRotation;

    private bool IsBabyOnShow => currentReward.RewardType is RewardType.Clothing or RewardType.ClothingDuplicate;

    /// <summary>The card holds one reward at a time, until <see cref="HideReward"/>.</summary>
    public void PrepareReward(RewardContainer reward)
    {
        if (IsRewardSet)
            return;

        (currentReward, pivot.LocalScale, IsRewardSet) = (reward, Vector3.One, true);
        switch (reward.RewardType)
        {
            case RewardType.Currency:
                PrepareSprite(CurrencySprite());
                break;
            case RewardType.SlimeIngredient:
                PrepareSlimeIngredient();
                break;
            case RewardType.Clothing or RewardType.ClothingDuplicate:
                PrepareBaby();
                break;
            case RewardType.FoodIngredient or RewardType.Soap or RewardType.Diaper or RewardType.Coloring:
                PrepareModel();
                break;
        }
    }

    /// <summary>The baby stays in its holder and in the garment; the loot box releases it at its end.</summary>
    public void HideReward()
    {
        if (!IsRewardSet)
            return;

        // Removed by owner and method, which is why these are named methods and not lambdas. Left
        // waiting, one of them could fire on the next reward.
        services.Scheduler.UnSchedule(this, PlayDuplicateAnimations);
        services.Scheduler.UnSchedule(this, PlayTicketsFly);
        services.Scheduler.UnSchedule(this, ReturnBabyVisibility);
        // PlayShow grows the card to the scale it finds, so the shrinking of a flight must not
        // carry over to the next reward.
        presenter.LocalScale = pivot.LocalScale = Vector3.One;
        ParkContent();
        particleFly.SceneObject.SetActive(false);
        vfxDuplicateExplosion.SetActive(false);
        if (IsBabyOnShow)
        {
            // Comes after the parking: the baby is still a child of the holder, and moving the
            // holder would shift a pose set earlier.
            services.Baby.Transform.SetPositionAndRotation(babyPosition, babyRotation);
            // The scheduled return was removed above, so a hide within the changing time has to
            // switch the camera on itself.
            ReturnBabyVisibility();
        }

        rewardModel?.SceneObject.Destroy();
        (rewardModel, IsRewardSet) = (null, false);
    }

    /// <summary>
    /// A currency without a sprite gives null, and the picture is then empty.
    /// </summary>
    private Sprite? CurrencySprite() => services.Inventories.Currency.CurrencySprite.GetValueOrDefault(currentReward.CurrencyType);

    private void PrepareSprite(Sprite? sprite)
    {
        pivotSprite.Sprite = sprite;
        Hold(pivotSprite.Transform);
    }

    private void PrepareSlimeIngredient()
    {
        // An info that is null or of an unlisted type goes to the default branch, which logs it
        // and hangs an empty picture.
        services.Inventories.SlimeIngredients.TryGetInfo(currentReward.ItemId, out var info);
        switch (info)
        {
            case SlimeBasisInfo basis:
                PrepareSprite(basis.BasisStaticData.Icon);
                break;
            case SlimeDecorationInfo decoration:
                PrepareSprite(decoration.DecorationStaticData.Icon);
                break;
            case SlimeColorInfo paint:
                (pivotSprite.Sprite, pivotSlimeColor.Color) = (null, paint.ColorStaticData.Color);
                Hold(pivotSlimeColor.Transform);
                break;
            default:
                this.LogError($"Ingredient type <b>{info?.GetType().Name}</b> does not supported!");
                PrepareSprite(null);
                break;
        }
    }

    private void PrepareModel()
    {
        Hold(pivotModel);
        rewardModel = services.Inventories.CreateModel(currentReward);
        // Without a model the empty holder still hangs on the card and is parked as usual.
        if (rewardModel is null)
            return;

        // Applied before the parenting, which keeps local values, so both are only defaults: a
        // coloring scale of 0.5 gives way to an entry in rewardScale, and the soap offset to one
        // in rewardOffset.
        var kind = currentReward.RewardType;
        if (kind == RewardType.Soap)
            rewardModel.Position += Vector3.Up * soapOffset;
        else if (kind == RewardType.Coloring)
            rewardModel.LocalScale = new(coloringCloneScale);

        rewardModel.OnLayer(overlayLayer).SetParent(pivotModel, keepWorldPose: false);
        if (rewardAngles.TryGetValue(kind, out var angles))
            rewardModel.LocalEulerAngles = angles;
        if (rewardOffset.TryGetValue(kind, out var offset))
            rewardModel.LocalPosition = offset;
        if (rewardScale.TryGetValue(kind, out var scale))
            rewardModel.LocalScale = scale;
    }

    private void PrepareBaby()
    {
        var baby = services.Baby;
        Hold(pivotBaby);
        baby.SetActive(true);
        (babyPosition, babyRotation) = (baby.Transform.Position, baby.Transform.Rotation);
        // The world pose is saved just before this, because from here on the baby takes the
        // holder's.
        baby.Transform.SetParent(pivotBaby, keepWorldPose: false);
        (baby.Transform.LocalPosition, baby.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        baby.SetScale(1f);

        // HideReward undoes none of the settings from here down; it restores only the pose and the
        // camera.
        baby.PoolController.IsEnabled = false;
        baby.SetInCarriage(false);
        baby.SetBaseIdle(BabyAnimation.IdleWardrobe);
        baby.PlayAction(BabyAnimation.JumpingOut);
        baby.BacklightController.SetBabyPose(BabyPose.RewardStand);
        baby.BacklightController.SetFrontLightActive(true);
        baby.BacklightController.SetRearLightActive(true);

        // Undresses the baby in full, then lifts that for the garment's own category, so the new
        // garment is the piece on show.
        baby.DressController.SetUndress(true);
        if (services.Inventories.Clothes.TryGetInfo(currentReward.ItemId, out var info))
        {
            txtCaption.Value = info.LocalizationKey.IsNullOrEmpty() ? "" : Localization.Translate(info.LocalizationKey);
            baby.DressController.SetUndress(false, info.Category);
            baby.DressController.SetItem(info.Id);
        }

        // Keeps the change of clothes and pose out of sight until ReturnBabyVisibility switches
        // the camera on again, 0.1 seconds later.
        services.Cameras.SetActive(false, CameraType.Overlay);
        services.Scheduler.Schedule(this, ChangingTime, ReturnBabyVisibility);
        if (currentReward.RewardType == RewardType.ClothingDuplicate)
            services.Scheduler.Schedule(this, DelayDuplicateAnimations, PlayDuplicateAnimations);
    }

    private void ReturnBabyVisibility() => services.Cameras.SetActive(true, CameraType.Overlay);

    // A holder keeps its authored local pose wherever it hangs.
    private void Hold(Transform holder) => (currentRewardPivot = holder).SetParent(pivot, keepWorldPose: false);

    /// <summary>
    /// Takes null, as when a batch flight has already parked the content before HideReward does.
    /// </summary>
    private void Park(Transform? holder) => holder?.SetParent(poolPivots, keepWorldPose: false);

    private void ParkContent()
    {
        Park(currentRewardPivot);
        // Cleared so that a second call has nothing left to move.
        currentRewardPivot = null;
    }
}
