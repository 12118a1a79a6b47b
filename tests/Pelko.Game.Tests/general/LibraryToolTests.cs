/*
 * Checks the library's tools one by one: ring buffer, update service, object pool, tooltips,
 * automatic references and stored type names. The buffer and the type names need no engine, the
 * update service runs on a bare one, and the others use a started game. Counting and the two
 * holders are small subjects for these cases: one counts its updates, the others offer members for
 * a context to fill.
 */
using Module.General.AutoReferences;
using Module.General.Tooltips;

namespace Pelko.Tests;

public sealed class LibraryToolTests
{
    private sealed class Counting : UpdatableObject
    {
        public int Updates { get; private set; }

        public override void OnUpdate() => Updates++;
    }

    private class Holder : Component
    {
        /// <summary>
        /// Private and readonly, and assigned nowhere here, so only a context that reaches it by
        /// name can fill it.
        /// </summary>
        private readonly Light? first = null;

        public Light? First => first;
        public List<Light> All { get; set; } = [];
    }

    /// <summary>
    /// Reflection on a derived type doesn't return private fields of its base, so filling first
    /// here requires a search up the hierarchy.
    /// </summary>
    private sealed class DerivedHolder : Holder;

    [Fact]
    public void A_full_ring_drops_the_element_at_the_other_end()
    {
        var ring = new CircularBuffer<int>(3, [1, 2, 3]);

        ring.PushBack(4);
        Assert.Equal([2, 3, 4], ring);
        // The ring is full again, so 0 at the front pushes out the 4 at the back; PopBack then
        // takes the 3 and leaves 0 and 2.
        ring.PushFront(0);
        ring.PopBack();
        Assert.Equal([0, 2], ring.ToArray());

        // The message gives the current size of 2, not the capacity of 3.
        Assert.Equal("Cannot access index -1. Buffer size is 2", Assert.Throws<IndexOutOfRangeException>(() => ring[-1]).Message);
        ring.Clear();
        Assert.Throws<InvalidOperationException>(ring.PopFront);
    }

    [Fact]
    public void Updates_begin_a_frame_after_the_addition_and_a_removal_in_the_same_frame_wins()
    {
        using var run = EngineDriver.Start();
        var service = new SceneObject("Updates").AddComponent<SceneUpdateService>();
        var (kept, dropped) = (new Counting(), new Counting());

        service.AddUpdatableObject(kept);
        service.AddUpdatableObject(dropped);
        service.RemoveUpdatableObject(dropped);
        run.Step(3);

        // Three steps give two updates, because the first frame only admits the object. The one
        // removed in the frame of its addition gets none.
        Assert.Equal((2, 0), (kept.Updates, dropped.Updates));
    }

    [Fact]
    public void The_pool_reuses_the_copy_that_came_back_first()
    {
        using var game = GameDriver.AfterTutorial();
        var (pool, prototype) = (ObjectPool.Instance, new SceneObject("Ball").Inactive());
        var (first, second) = (pool.GetFromPool(prototype), pool.GetFromPool(prototype));

        pool.ReturnToPool(second);
        pool.ReturnToPool(first);
        // A second return of the same copy must have no effect; otherwise the pool would later
        // hand it to two users.
        pool.ReturnToPool(first);

        Assert.Equal("Container 0", first.Transform.Parent!.Name);
        // First in, first out: second came back earlier and so leaves earlier. After these two the
        // pool is empty and has to make a new copy.
        Assert.Equal([second, first], [pool.GetFromPool(prototype), pool.GetFromPool(prototype)]);
        Assert.NotSame(first, pool.GetFromPool(prototype));
    }

    [Fact]
    public void A_tooltip_falls_back_to_the_default_template_and_sits_off_its_target_by_offset_and_tip()
    {
        using var game = GameDriver.AfterTutorial();
        var page = new SceneObject("Page").MakeRect();
        var target = page.Child("Target").MakeRect().At(30f, 40f, 0f);
        var template = new SceneObject("Bubble").MakeRect().SceneObject;
        var tip = template.Child("Tip").MakeRect().With(rect => rect.Size = new(20f));
        template.Add(new Tooltip { textObject = template.Child("Text").Add(new Text()), tip = tip, defaultSettings = new() { targetOffset = 10f } });
        // The key "unknown" used below matches no template, so the first entry has to step in.
        TooltipsSettings.Instance.templates[0].value = template;
        Tooltips.SetParent(page);

        var tooltip = Tooltips.ShowTooltip("Hello", target, Orientation.Left, "unknown")!;

        // The target is at x = 30. Going left, the offset takes 10 and the tip of size 20 accounts
        // for the other 10, which gives 10; y stays at 40.
        Assert.Equal(new Vector2(10f, 40f), tooltip.RectTransform.AnchoredPosition);
        Assert.Equal(90f, tooltip.tip!.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Members_are_filled_again_when_a_context_goes()
    {
        using var game = GameDriver.AfterTutorial();
        var (holder, lamp, sun) = (new DerivedHolder(), new Light(), new Light());
        SceneObject Offer(Light light) => new SceneObject("Offer").Add(new SceneReferencesContext { sources = [new(light, [typeof(Light)])] }).SceneObject;
        var lampOffer = Offer(lamp);
        Offer(sun);
        new SceneObject("Wish").Add(new SceneReferencesContext
        {
            targets = [new() { targetObject = holder, fieldPaths = ["first", "unknown"], propertyPaths = [nameof(Holder.All)] }],
        });
        // Both lights fit, and the single field takes the one offered first while the list takes
        // both.
        Assert.Same(lamp, holder.First);
        Assert.Equal(2, holder.All.Count);

        // Destroyed at once rather than at the end of the frame, because the next line checks the
        // refilled field without a step.
        lampOffer.DestroyImmediately();

        Assert.Same(sun, holder.First);
    }

    [Fact]
    public void A_stored_type_name_never_loads_an_assembly()
    {
        Assert.Equal(typeof(Light), new SerializedType(new SerializedType(typeof(Light)).serializedName).Type);
        // The name is that of a genuine framework type, but resolving it would mean loading its
        // assembly, so the constructor has to throw.
        Assert.Throws<ArgumentException>(() => new SerializedType("System.Net.Mail.SmtpClient, System.Net.Mail"));
    }
}
