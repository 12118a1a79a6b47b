/*
 * Creates, updates and removes tags in step with the events of one attached belt. Once Attach has
 * subscribed, the start of showing an item adds its tag, and the end of hiding or a removal takes
 * it away. Amount changes and clicks are matched to items through the tags dictionary. A tag
 * cannot change its type in place here, so RemakeTag replaces it with a new one.
 */
using Pelko.DragSystem;
using Pelko.UI.Tags;

namespace Pelko.General.UI;

/// <summary>Keeps a tag over each shown item of a belt. A tag follows its item only while that is shown, moved or hidden.</summary>
public class BeltServerUIHandler<T, D>(TagManager tagManager)
    where D : DragArea
{
    protected BeltServer<T, D>? beltServer;

    private readonly Dictionary<D, UITag> tags = [];
    /// <summary>
    /// An entry outlives the tag: when an item is hidden and shown again, its new tag gets the same
    /// type.
    /// </summary>
    private readonly Dictionary<D, TagType> specificTypes = [];

    public event Action<D>? OnButtonClick;

    public Vector2 Offset { get; private set; }

    public UITag? GetTag(D item) => tags.GetValueOrDefault(item);

    /// <summary>Only items that are shown from now on get a tag.</summary>
    public void Attach(BeltServer<T, D> belt)
    {
        if (beltServer == belt)
            return;

        Detach();
        beltServer = belt;
        belt.onItemAmountChanged += OnAmountChanged;
        // Must be subscribed before Follow. Handlers run in the order of subscription, and Follow
        // needs the tag that AddTag has just made.
        belt.onShowBegin += AddTag;
        belt.onHideEnd += RemoveTag;
        belt.onRemove += RemoveTag;
        belt.onShowBegin += Follow;
        belt.onMoveBegin += Follow;
        belt.onHideBegin += Follow;
        belt.onShowEnd += Rest;
        belt.onMoveEnd += Rest;
    }

    public void Detach()
    {
        if (beltServer is not { } belt)
            return;

        belt.onItemAmountChanged -= OnAmountChanged;
        belt.onShowBegin -= AddTag;
        belt.onHideEnd -= RemoveTag;
        belt.onRemove -= RemoveTag;
        belt.onShowBegin -= Follow;
        belt.onMoveBegin -= Follow;
        belt.onHideBegin -= Follow;
        belt.onShowEnd -= Rest;
        belt.onMoveEnd -= Rest;
        beltServer = null;
        // Goes over a copy of the keys, because RemoveTag takes entries out of the dictionary
        // meanwhile.
        tags.Keys.ToList().ForEach(RemoveTag);
    }

    public void SetOffset(Vector2 offset)
    {
        Offset = offset;
        foreach (var tag in tags.Values)
            tag.Offset = offset;
        ReDraw();
    }

    public void ReDraw()
    {
        foreach (var tag in tags.Values)
            tag.ReDraw();
    }

    /// <summary>Overrides the handler's own choice of tag for the item.</summary>
    public void SetSpecificType(D item, TagType type)
    {
        // Stored before the tag is remade, as AddTag reads the type from here. For an item without
        // a tag, the entry waits until it is shown.
        specificTypes[item] = type;
        if (GetTag(item) is { } tag && tag.Type != type)
            RemakeTag(item);
    }

    public void RemoveSpecificType(D item)
    {
        // With the entry gone, RemakeTag falls back on GetTagPrefab.
        if (!specificTypes.Remove(item, out var type))
            this.LogError($"No specific type for {item}");
        else if (GetTag(item)?.Type == type)
            RemakeTag(item);
    }

    protected virtual TagType GetTagPrefab(D item) => TagType.Counter;

    protected virtual void OnTagCreated(D item, UITag tag) => ProcessOnAmountChanged(item, tag, beltServer!.GetAmount(item));

    protected virtual void ProcessOnAmountChanged(D item, UITag tag, int amount)
    {
        // At 0 the tag is hidden but stays in the dictionary, so a later amount of 3 shows it
        // again with the text "3".
        tag.SceneObject.SetActive(amount > 0);
        tag.SetText(amount.ToString());
    }

    protected void AddTag(D item)
    {
        if (tags.ContainsKey(item))
        {
            this.LogError($"Already contains key {item}");
            return;
        }

        if (tagManager.AttachTag(item.Transform, specificTypes.TryGetValue(item, out var type) ? type : GetTagPrefab(item), Offset) is not { } tag)
            return;

        tag.OnButtonClick += OnTagClick;
        // The argument is evaluated first, so the tag is already in the dictionary when
        // OnTagCreated runs.
        OnTagCreated(item, tags[item] = tag);
    }

    protected void RemoveTag(D item)
    {
        if (!tags.Remove(item, out var tag))
            return;

        tag.OnButtonClick -= OnTagClick;
        tagManager.DetachTag(tag);
    }

    protected void RemakeTag(D item)
    {
        RemoveTag(item);
        AddTag(item);
        GetTag(item)?.ReDraw();
    }

    private void OnAmountChanged(D item, int amount)
    {
        if (GetTag(item) is { } tag)
            ProcessOnAmountChanged(item, tag, amount);
    }

    /// <summary>
    /// First finds an entry because RemoveTag unsubscribes each tag that it takes out of the
    /// dictionary.
    /// </summary>
    private void OnTagClick(UITag tag) => OnButtonClick?.Invoke(tags.First(entry => entry.Value == tag).Key);

    private void Follow(D item)
    {
        GetTag(item)?.IsTrackingEnabled = true;
        GetTag(item)?.ReDraw();
    }

    private void Rest(D item) => GetTag(item)?.IsTrackingEnabled = false;
}
