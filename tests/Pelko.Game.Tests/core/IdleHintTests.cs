/*
 * Checks when InteractableObjectsController makes idle toys bounce, by noting the time and name
 * whenever the animator of one of them enters a state. Toys go in through SetObjects, and Clear
 * must end the hints.
 */
using Pelko.General;
using Pelko.Scenes;

namespace Pelko.Tests;

public sealed class IdleHintTests
{
    /// <summary>
    /// A touch starts the twenty seconds again, so one at 15 moves the first bounce to 35.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(15f, 35f)]
    public void Idle_objects_bounce_after_twenty_quiet_seconds_and_never_the_same_one_twice_running(float tapAt, float firstAt)
    {
        using var game = GameDriver.AfterTutorial();
        var hints = game.Get<Container>().Create<InteractableObjectsController>();
        InteractableObject[] toys = [Toy("a"), Toy("b"), Toy("c")];
        var (start, bounces) = (Time.Now, new List<(double At, string Name)>());
        AnimationEventsHandler.OnEnter += (animator, _) =>
        {
            if (toys.Any(toy => toy.animator == animator))
                bounces.Add((Time.Now - start, animator.Name));
        };
        hints.SetObjects(toys);

        game.Wait(tapAt);
        hints.InterruptInactiveTimer();
        // Eight bounces need 20 seconds and seven gaps of 6, which is 62 and within the limit of
        // 70.
        game.WaitUntil(() => bounces.Count == 8, timeout: 70f);

        Assert.Equal(firstAt, bounces[0].At, 0.1);
        Assert.Equal(6.0, bounces[1].At - bounces[0].At, 0.2);
        Assert.DoesNotContain(bounces.Zip(bounces.Skip(1)), pair => pair.First.Name == pair.Second.Name);

        hints.Clear();
        game.Wait(30f);
        Assert.Equal(8, bounces.Count);
    }

    private static InteractableObject Toy(string name)
    {
        // Stays inactive while it is put together and is switched on as the last step.
        var toy = new SceneObject(name).Inactive();
        toy.Add(new MeshRenderer { Mesh = new() { Vertices = [Vector3.Zero, Vector3.One] }, SharedMaterial = new() });
        return toy.Interactable().With(_ => toy.SetActive(true));
    }
}
