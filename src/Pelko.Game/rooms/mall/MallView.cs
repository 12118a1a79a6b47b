/*
 * Holds the mall's scene references and answers the screen's questions about them: which type a
 * shop has, what points lead to it, and how its doors stand. Activate registers this view and each
 * shop with the update manager, and Deactivate takes them out again, so Construct must supply the
 * updater before either. Ticks of this view turn the dome; the shops get their own.
 */
using Pelko.DragSystem;
using Pelko.UpdateSystem;

namespace Pelko.StageSystem;

/// <summary>The mall: the shops under a turning dome, the carriage and its ways to them.</summary>
public sealed class MallView : StageView, ITickable
{
    public CarriageView Carriage = null!;

    /// <summary>The carriage's seat.</summary>
    public Transform BabyStartPosition = null!;

    public Transform CarriageStartPosition = null!;
    public Transform BabyShadowEmissionPoint = null!;

    /// <summary>The start of every ride, before the path to its shop.</summary>
    public List<Transform> BabyLaunchPath = [];

    public SerializableDictionary<ShopType, ShopView> Shop = [];
    public SerializableDictionary<ShopType, SplinePath> PathToShop = [];
    public SerializableDictionary<ShopType, int> PathResolution = [];
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];
    public Transform SpaceDome = null!;

    /// <summary>Degrees a second.</summary>
    public float spaceDomeRotationSpeed = 1f;

    private UpdateManager updater = null!;

    public IEnumerable<ShopView> Shops => [.. Shop.Values];

    public void Construct(UpdateManager updateManager) => updater = updateManager;

    public override void Activate()
    {
        // First, so that the shops have woken before their shine is switched on.
        base.Activate();
        UpdateSpaceRotation();
        updater.AddTickable(this);
        foreach (var shop in Shops)
        {
            updater.AddTickable(shop);
            shop.SetAnimationEnabled(true);
        }
    }

    public override void Deactivate()
    {
        updater.RemoveTickable(this);
        foreach (var shop in Shops)
            updater.RemoveTickable(shop);
        base.Deactivate();
    }

    public void Tick() => UpdateSpaceRotation();

    /// <summary>
    /// Looks the key up by value; a shop that is not in Shop gives default(ShopType).
    /// </summary>
    public ShopType GetShopType(ShopView shop) => Shop.FirstOrDefault(entry => entry.Value == shop).Key;

    public List<Vector3> GetPathToShopPoints(ShopType shopType)
    {
        // At least two points, or the division by count - 1 below would be by zero.
        var (path, count) = (PathToShop[shopType], Math.Max(PathResolution[shopType], 2));
        // Both ends are included: a resolution of 5 samples t at 0, 0.25, 0.5, 0.75 and 1.
        return [.. Enumerable.Range(0, count).Select(i => path.GetPoint(i / (count - 1f)))];
    }

    public void SetShopDoorsState(ShopType shopType, bool isOpened, float duration) =>
        Shop.GetValueOrDefault(shopType)?.SetDoorsStateSmoothed(isOpened, duration);

    public void SetAllShopsDoorsState(bool opened)
    {
        foreach (var shop in Shops)
            shop.SetDoorsState(opened);
    }

    /// <summary>
    /// Computed from the total time, not added up by frame: at 1 degree a second, 725 seconds give
    /// 5 degrees.
    /// </summary>
    private void UpdateSpaceRotation() => SpaceDome.EulerAngles = new(0f, (float)(Time.SinceSceneLoad * spaceDomeRotationSpeed % 360d), 0f);
}
