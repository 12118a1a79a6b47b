/*
 * Shows one target's picture, number and progress, and tells whether the goal is met. OnSetup
 * fixes the goal, UpdateQuantity stores each new count, and IsReachedGoal compares the two.
 */
namespace Holvex;

public sealed class TargetItemController : Component
{
    public Image targetImg = null!;
    public Text quantityProgressTxt = null!;
    public Text targetNum = null!;

    private int endQuantity;
    private int currentQuantity;

    public IndexType IndexType { get; private set; }

    public void OnSetup(Sprite? targetSprite, IndexType indexType, int targetQuantity, int number)
    {
        (targetImg.Sprite, targetImg.Enabled) = (targetSprite, targetSprite is not null);
        (targetNum.Value, IndexType, endQuantity) = ($"{number}", indexType, targetQuantity);
        // Comes after endQuantity is set, because the text shows it: a goal of 3 reads 0/3.
        UpdateQuantity(0);
    }

    public void UpdateQuantity(int quantity)
    {
        currentQuantity = quantity;
        quantityProgressTxt.Value = $"{quantity}/{endQuantity}";
    }

    public bool IsReachedGoal() => currentQuantity == endQuantity;
}
