using Pelko.General;

namespace Pelko.Bathroom;

/// <summary>The tub, and where a soap that is dropped into it makes its foam.</summary>
public sealed class BathView : InteractableObject
{
    public enum BodyPart : byte
    {
        None = 0,
        Body = 1,
        Head = 2,
    }

    /// <summary>Foam that appears at one time. Positions are in the space of the baby's head collider.</summary>
    public sealed class BabyBubblesLayer
    {
        public KeyValuePair<BodyPart, Vector3>[] points = [];
    }

    public Area bathSplashArea = null!;

    /// <summary>In the world.</summary>
    public Vector3[] bubblePoints = [];

    /// <summary>If there are none, the first filling finds them on the baby.</summary>
    public List<BabyBubblesLayer> babyBubblePoints = [];

    public Transform BubbleFillingStartPointTransform => bathSplashArea.Transform;
}
