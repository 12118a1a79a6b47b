using System.Diagnostics.CodeAnalysis;
using Pelko.General;

namespace MiniGamesSystem.Games.SoapBubbles;

/// <summary>One falling bubble. A press pops it, and so does a finger that slides onto it.</summary>
public sealed class SoapBubble : UIComponent, IPointerDownHandler, IPointerEnterHandler
{
    public RectTransform reward = null!;

    /// <summary>Below the reward, so that a copy of the reward takes it along.</summary>
    public ParticleSystem vfxReward = null!;

    public ParticleSystem vfxPop = null!;

    [NotCopied]
    public Action<SoapBubble>? OnPointerDown { get; set; }

    public Speed Speed { get; private set; }

    public float Size { get; private set; }

    public bool HasReward { get; private set; }

    public void Setup(float size, Speed speed, bool hasReward)
    {
        (Size, Speed, HasReward) = (size, speed, hasReward);
        RectTransform.Size = new(size);
        reward.SceneObject.SetActive(hasReward);
    }

    /// <summary>The particles move out of the bubble, so that they outlive it.</summary>
    public void PlayPopEffect()
    {
        vfxPop.Radius = Size / 2f;
        vfxPop.Transform.SetParent(Transform.Parent);
        vfxPop.Play();
        vfxPop.SceneObject.Destroy(vfxPop.Duration);
    }

    public bool TryGetRewardClone(Transform parent, [NotNullWhen(true)] out RectTransform? rect)
    {
        rect = null;
        if (!HasReward)
            return false;
        vfxReward.SceneObject.SetActive(true);
        rect = reward.Instantiate(reward.Position, reward.Rotation, parent);
        vfxReward.SceneObject.SetActive(false);
        return true;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => Touch(eventData);

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => Touch(eventData);

    private void Touch(PointerEventData eventData)
    {
        eventData.Use();
        OnPointerDown?.Invoke(this);
    }
}
