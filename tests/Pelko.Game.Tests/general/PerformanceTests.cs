/*
 * Feeds frames of chosen length to the performance analytics and checks the figures, and also
 * checks how system information is laid out and reported. StartLibrary restarts a bare engine so
 * that the analytics service exists before a case asks for its instance. The caller owns the
 * returned driver, disposes it and moves time on with Step or StepBy.
 */
using Module.General.Analytics.Performance;

namespace Pelko.Tests;

public sealed class PerformanceTests
{
    [Fact]
    public void Sampling_resumes_after_a_deactivation_without_counting_the_pause()
    {
        using var run = StartLibrary();
        var (analytics, frames) = (PerformanceAnalytics.Instance, PerformanceAnalytics.Instance.GetFrameDataProvider());
        // Before the first frame the mean is 0, not the result of a division by zero.
        Assert.Equal(0f, frames.AverageFps);
        run.Step(3);
        PerformanceAnalytics.SetActive(false);
        run.Step(10);

        PerformanceAnalytics.SetActive(true);
        run.Step();
        // Ten frames passed while sampling was off, so a count of 2 shows that none of them was
        // recorded.
        Assert.Equal(2, frames.FrameBuffer.Count);
        foreach (var seconds in (float[])[0.3f, 0.2f, 0.32f, 0.25f])
            run.StepBy(seconds);

        // Of the four frame times only the longest is kept.
        Assert.Equal([0.32f], analytics.FPSMetrics.MaxDeltaTimes);
        Assert.True(frames.FrameBuffer.Back.UpdateTime > 0d);
    }

    [Fact]
    public void A_frame_at_time_scale_zero_does_not_spoil_the_mean()
    {
        using var run = StartLibrary();
        run.StepBy(0.032f);
        Time.TimeScale = 0f;
        run.Step();
        Time.TimeScale = 1f;
        run.StepBy(0.016f);

        var fps = PerformanceAnalytics.Instance.FPSMetrics;
        // 1 / 0.032 gives 31 and 1 / 0.016 gives 62 as whole numbers, so the mean is 46.5. The
        // frame at scale zero must add no third sample.
        Assert.Equal((46.5f, 62, 31), (fps.AverageFPS, fps.FpsMedianSamples, fps.FpsMedianTotal));
        Assert.Contains("FPS: [31, 62]", PerformanceAnalytics.Instance.CollectAllAvailableData());
    }

    [Fact]
    public void An_information_block_lines_its_values_up_and_a_report_keeps_private_facts_back()
    {
        using var run = StartLibrary();
        InfoEntry[] facts = [InfoEntry.Create("Long title", true), InfoEntry.Create("Short", () => throw new IOException())];

        // Values start in one column: "Short" has five letters fewer than "Long title" and gets
        // five more spaces. A getter that throws yields its exception's name instead of breaking
        // the block.
        Assert.Equal(
            ["<color=c>Long title: </color>   y", "<color=c>Short: </color>        Error (IOException)"],
            StandardSystemInformationService.InfoBlockToString(facts, "c", 'y', 'n').Split(Environment.NewLine));
        Assert.DoesNotContain("Device Name", new StandardSystemInformationService().CreateReport()["System"].Keys);
    }

    private static EngineDriver StartLibrary()
    {
        var run = EngineDriver.Start(typeof(PerformanceAnalytics).Assembly);
        run.Options = run.Options with { ContentFolder = run.DataFolder, OnStarted = SelfInstancingMono.CreateInstances };
        // The options, including the hook that creates the services, are set on a running engine
        // and take effect with this restart.
        run.Restart();
        return run;
    }
}
