/*
 * Sets the mask's size from frameSize at intervals, walking the index up and down between the two
 * ends. Enabling starts over at firstFrameIndex and shows that frame at once.
 */
namespace Pelko.UI;

/// <summary>Steps a mask through its sizes and back, so that the icon's waves come and go.</summary>
public sealed class WifiIconAnimation : Component
{
    public RectTransform maskRect = null!;
    public float[] frameSize = [];
    public float frameInterval = 0.1f;
    public int firstFrameIndex = 1;

    private int currentIndex;
    private int direction;
    private double nextUpdateTime;

    protected override void OnEnabled()
    {
        (currentIndex, direction, nextUpdateTime) = (firstFrameIndex, 1, double.NegativeInfinity);
        StepFrame();
    }

    protected override void Update()
    {
        if (Time.Now < nextUpdateTime)
            return;

        StepFrame();
        nextUpdateTime = Time.Now + frameInterval;
    }

    private void StepFrame()
    {
        var last = frameSize.Length - 1;
        if (currentIndex < 0 || currentIndex > last)
            this.LogError($"Index {currentIndex} is out of range [0, {last}]");
        else
            maskRect.SizeDelta = new(frameSize[currentIndex]);

        currentIndex += direction;
        // Turns round as soon as the next index is an end, so four sizes from index 1 run 1, 2, 3,
        // 2, 1, 0, 1.
        if (currentIndex <= 0 || currentIndex >= last)
            direction = -direction;
    }
}
