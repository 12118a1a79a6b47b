namespace Pelko.Engine;

/// <summary>
/// A flat figure of pictures on jointed parts, in the world or in the UI, that plays one named animation at a time.
/// A slot is a part whose children are its attachments, of which one is shown.
/// </summary>
public sealed class CutoutFigure : Component
{
    public Dictionary<string, AnimationClip> Animations = [];

    /// <summary>For each skin, the pictures that are shown only in it.</summary>
    public Dictionary<string, List<SceneObject>> Skins = [];

    private readonly List<IColored> pictures = [];
    private readonly List<float> ownAlphas = [];
    private Pose? pose;

    public float TimeScale { get; set; } = 1f;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Multiplies the alpha of every picture.</summary>
    public float Opacity { get; set; } = 1f;

    public TrackEntry? Current { get; private set; }

    /// <summary>An unknown name logs an error and gives an entry that completes at once, so that nobody waits for ever.</summary>
    public TrackEntry SetAnimation(string name, bool loop = false)
    {
        if (!Animations.TryGetValue(name, out var clip))
            Debug.LogError($"{this} has no animation \"{name}\".", this);
        return Current = new(name, clip ?? new(0f), loop);
    }

    /// <summary>Stops, leaving the figure as it stands.</summary>
    public void ClearTracks() => Current = null;

    public void SetSkin(string name)
    {
        if (!Skins.TryGetValue(name, out var shown))
        {
            Debug.LogError($"{this} has no skin \"{name}\".", this);
            return;
        }

        foreach (var picture in Skins.Values.SelectMany(skin => skin))
            picture.SetActive(shown.Contains(picture));
    }

    /// <summary>Null or an empty name empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var choices = Transform.FindDeep(slot)?.Children;
        if (choices is null || (!string.IsNullOrEmpty(attachment) && !choices.Exists(choice => choice.Name == attachment)))
            Debug.LogError($"{this} has no attachment \"{attachment}\" in a slot \"{slot}\".", this);
        else
            choices.ForEach(choice => choice.SceneObject.SetActive(choice.Name == attachment));
    }

    /// <summary>Draws a figure of sprites in that order, keeping its pictures' order among themselves.</summary>
    public void SetSortingOrder(int order)
    {
        var renderers = GetComponentsInChildren<Renderer>(includeInactive: true);
        var shift = order - renderers.Select(renderer => renderer.SortingOrder).DefaultIfEmpty().Min();
        renderers.ForEach(renderer => renderer.SortingOrder += shift);
    }

    protected override void LateUpdate()
    {
        if (Current is { } entry)
            Advance(entry, (UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);

        RestoreAlphas();
        if (Current is { } shown)
            (pose ??= new(Transform)).Show(shown.Clip, shown.Clip.TimeAt(Math.Max(shown.Progress, 0d), shown.Loops));
        if (Opacity < 1f)
            ApplyOpacity();
    }

    private void Advance(TrackEntry entry, float seconds)
    {
        var (clip, from) = (entry.Clip, entry.Progress);
        entry.Progress = clip.Length > 0f ? from + seconds / clip.Length : 1d;
        foreach (var clipEvent in clip.Events)
        {
            if (Current == entry && clip.IsPassed(clipEvent, from, entry.Progress, entry.Loops))
                clipEvent.SendTo(SceneObject);
        }

        if (Current == entry && (int)entry.Progress > (int)from && (entry.Loops || from < 1d))
            entry.RaiseComplete();
    }

    private void RestoreAlphas()
    {
        for (var i = 0; i < pictures.Count; i++)
            pictures[i].Color = pictures[i].Color.WithAlpha(ownAlphas[i]);
        pictures.Clear();
        ownAlphas.Clear();
    }

    private void ApplyOpacity()
    {
        foreach (var picture in GetComponentsInChildren(pictures))
        {
            ownAlphas.Add(picture.Color.A);
            picture.Color = picture.Color.WithAlpha(picture.Color.A * Opacity);
        }
    }
}
