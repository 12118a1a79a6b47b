/*
 * Finds clips by name, in the graph of a template's animator and among the clip assets, and adds
 * one row of eight frames to a contact sheet for each. Strips stages the template once to list its
 * clips, then hands a fresh copy to AddStrip for every match. AddStrip replaces the copy's
 * animator with a player for that one clip, poses it frame by frame and destroys it at the end.
 */
namespace Pelko.Playtest;

/// <summary>Shows clips on a template, each as a strip of frames from its start to its end.</summary>
internal static class ClipPreview
{
    private const int Frames = 8;
    private const int Cell = 230;

    private static readonly Vector2 Angles = new(10f, -24f);

    /// <param name="words">Each picks the clips of the template's animator, and the clip assets, whose names begin with it.</param>
    public static ContactSheet Strips(EngineDriver engine, string template, string[] words)
    {
        var sheet = new ContactSheet(Cell, Cell, Frames);
        var subject = ModelPreview.Stage(engine, template);
        var known = ClipsOf(subject).ToList();
        subject.DestroyImmediately();
        foreach (var word in words)
        {
            // An exact name wins over a prefix: with clips Walk and WalkFast, "walk" picks only
            // Walk, while "wal" picks both. Case is ignored.
            var exact = known.FindAll(entry => entry.Name.Equals(word, StringComparison.OrdinalIgnoreCase));
            var matches = exact.Count > 0 ? exact : known.FindAll(entry => entry.Name.StartsWith(word, StringComparison.OrdinalIgnoreCase));
            if (matches.Count == 0)
                throw new PlaytestException($"No clip is named \"{word}\". There are: {string.Join(", ", known.Select(entry => entry.Name))}");

            foreach (var (name, clip) in matches)
                AddStrip(sheet, ModelPreview.Stage(engine, template), name, clip);
        }

        return sheet;
    }

    private static IEnumerable<(string Name, AnimationClip Clip)> ClipsOf(SceneObject subject)
    {
        // A clip without a name goes by its state's name if it is the state's whole motion, and
        // otherwise by state and position, such as "Run#1".
        var inGraph = from layer in subject.GetComponentInChildren<Animator>()?.Graph.Layers ?? []
                      from state in layer.States
                      from clip in state.Motion.Clips.Index()
                      select (clip.Item.Name != "" ? clip.Item.Name : state.Motion == clip.Item ? state.Name : $"{state.Name}#{clip.Index}", clip.Item);
        var assets = Recipes.Names<AssetAttribute>().Select(Assets.TryLoad<AnimationClip>).OfType<AnimationClip>().Select(clip => (clip.Name, clip));
        return inGraph.Concat(assets).Distinct();
    }

    private static void AddStrip(ContactSheet sheet, SceneObject subject, string name, AnimationClip clip)
    {
        var animator = subject.GetComponentInChildren<Animator>();
        var host = animator?.SceneObject ?? subject;
        animator?.Rewind();
        animator?.DestroyImmediately();

        // Whoever would receive the events has been left out of the preview.
        clip.Events.Clear();
        var player = host.Animated(AnimatorGraph.Playing(clip, name));

        // One framing for the whole strip, so that movement shows.
        var bounds = Enumerable.Range(0, Frames).Select(Pose).Aggregate((all, next) => all.Including(next));
        for (var frame = 0; frame < Frames; frame++)
        {
            Pose(frame);
            sheet.Add($"{name}  {clip.Length * ProgressAt(frame):F2} s", ModelPreview.Photograph(bounds, Angles, Cell));
        }

        subject.DestroyImmediately();

        // A looping clip ends where it starts, so its eight frames stop at 7/8 and don't show the
        // same pose twice. Another clip is divided by 7, so that its last frame is at 1, the very
        // end.
        float ProgressAt(int frame) => (float)frame / (clip.Loops ? Frames : Frames - 1);

        Bounds Pose(int frame)
        {
            player.Play(name, ProgressAt(frame));
            player.Advance(0f);
            return ModelPreview.BoundsOf(subject);
        }
    }
}
