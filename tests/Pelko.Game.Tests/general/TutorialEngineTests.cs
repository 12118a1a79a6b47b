/*
 * Runs scripted tutorials through the tutorial engine and checks the order and frame in which
 * their stages begin and end. Each Stage writes a plus or minus, its name and the frame number
 * into the shared journal, so one string comparison covers the whole course. Lesson opens the
 * protected start and stop to the cases and can begin a next lesson when it is done. Register must
 * come first, since it puts the tutorials into the settings and starts the engine.
 */
using Module.General.TutorialSystem;

namespace Pelko.Tests;

public sealed class TutorialEngineTests
{
    private sealed class Stage(string name, int frames, List<string> journal, TutorialStage.StageState end = TutorialStage.StageState.Success) : TutorialStage
    {
        private int left;

        /// <summary>
        /// Reports Running as many times as there are frames, then the end state; with 0 it ends on
        /// its first update.
        /// </summary>
        public override StageState OnUpdate() => left-- > 0 ? StageState.Running : end;

        public override void Deinitialize() => journal.Add($"-{name}@{Time.FrameCount}");

        protected override void OnInitialized()
        {
            // Set on each start, so a stage that is launched again counts from the beginning.
            left = frames;
            journal.Add($"+{name}@{Time.FrameCount}");
        }
    }

    private sealed class Lesson : TutorialBehavior
    {
        public Lesson? Next { get; init; }
        public bool IsCompleted => IsTutorialCompleted;

        public void Start() => Begin();

        public void Break() => Stop();

        protected override void Done()
        {
            // Must come before the next lesson begins, because a tutorial can't be launched while
            // another is active.
            base.Done();
            Next?.Begin();
        }
    }

    private readonly List<string> journal = [];

    [Fact]
    public void Stages_and_chained_tutorials_follow_each_other_within_a_frame_and_failure_moves_on()
    {
        var second = new Lesson { id = "second", stages = [new Stage("c", 1, journal)] };
        var first = new Lesson { id = "first", Next = second, stages = [new Stage("a", 2, journal, TutorialStage.StageState.Failure), new Stage("b", 0, journal)] };
        using var run = Register(first, second);

        first.Start();
        run.Step(5);

        // Stage a runs in frames 1 and 2 and ends in 3. Its failure still leads to b, which ends
        // at once, and c begins in that same frame.
        Assert.Equal("+a@1 -a@3 +b@3 -b@3 +c@3 -c@4", string.Join(' ', journal));
        Assert.Equal(1, Preferences.GetInt("TutorialBehavior : first"));
        Assert.True(second.IsCompleted);
    }

    [Fact]
    public void A_stopped_tutorial_is_rewound_and_only_one_is_active_at_a_time()
    {
        var lesson = new Lesson { id = "lesson", stages = [new Stage("a", 0, journal), new Stage("b", 9, journal)] };
        var other = new Lesson { id = "other" };
        using var run = Register(lesson, other);
        // Belongs to other.Start(), which is refused because lesson is still active.
        run.ExpectError("\"lesson\" already launched");

        lesson.Start();
        other.Start();
        lesson.Break();
        run.Step(20);
        lesson.Start();

        // The stop in frame 1 ends b at once. Twenty frames later the lesson begins with a again,
        // not with b where it was cut off.
        Assert.Equal("+a@1 -a@1 +b@1 -b@1 +a@21 -a@21 +b@21", string.Join(' ', journal));
        Assert.False(lesson.IsCompleted || other.IsCompleted);
    }

    private static EngineDriver Register(params TutorialBehavior[] tutorials)
    {
        var run = EngineDriver.Start(typeof(TutorialController).Assembly);
        run.Options = run.Options with { ContentFolder = run.DataFolder };
        run.Restart();
        TutorialSettings.Instance.behaviors.AddRange(tutorials);
        // Comes after the tutorials are added, so that the controller finds them when it starts;
        // the step that follows makes frame 1 the first in the journal.
        SelfInstancingMono.CreateInstances();
        run.Step();
        return run;
    }
}
