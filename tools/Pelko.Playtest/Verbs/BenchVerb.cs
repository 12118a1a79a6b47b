using System.Text.Json;

namespace Pelko.Playtest;

/// <summary>Measures every stop. Measuring lets time pass, so a tour is played afresh for each of its stops.</summary>
internal static class BenchVerb
{
    private const int WarmUpFrames = 20;
    private const int MeasuredFrames = 200;

    /// <summary>Drawing is slow and steady, so only every so many frames are drawn.</summary>
    private const int DrawEvery = 5;

    /// <summary>
    /// The last frames before measuring are all drawn, as they are in play: the renderer learns what stands still by watching
    /// the frames go by, and in play it sees every one of them.
    /// </summary>
    private const int DrawnWarmUpFrames = 12;

    private const double BytesPerMegabyte = 1024d * 1024d;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static bool Run(string file, List<Tour> tours)
    {
        Console.WriteLine($"{"scene",-40} {"logic p99",10} {"B/frame",9} {"triangles",10} {"draws",6} {"render p95",11} {"resident",9}");
        var results = new List<Result>();

        // A process compiles much of the game in its first frames, which are no cost of a game that has run for a while.
        tours[0].Play(stop =>
        {
            Measure(stop);
            throw new OperationCanceledException();
        });
        var failed = tours.Count(tour => !MeasureAllStops(tour, results));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, JsonSerializer.Serialize(results, Json));
        return failed == 0;
    }

    /// <summary>
    /// Each stop is played twice, and only the second time measured: the first use of a piece of code compiles it, and the first
    /// record of a type to be saved works out how to write it, which are no costs of a game that has run for a while.
    /// </summary>
    private static bool MeasureAllStops(Tour tour, List<Result> results)
    {
        var stops = 0;
        return tour.Play(_ => stops++) && Enumerable.Range(0, stops).All(index =>
            PlayTo(tour, index, stop => Measure(stop)) && PlayTo(tour, index, stop =>
            {
                results.Add(Measure(stop));
                Console.WriteLine(results[^1]);
            }));
    }

    private static bool PlayTo(Tour tour, int index, Action<TourStop> visit) => tour.Play(stop =>
    {
        if (index-- > 0)
            return;

        visit(stop);
        throw new OperationCanceledException();
    });

    private static Result Measure(TourStop stop)
    {
        var (logic, render, renderBytes) = (new List<double>(), new List<double>(), new List<double>());
        var (logicBytes, triangles, drawCalls) = (0L, 0, 0);
        GC.Collect();
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            stop.WhileMeasured?.Invoke(frame);
            var (start, bytesBefore) = (TimeProvider.System.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            stop.Game.Step();
            var (elapsed, bytes) = (TimeProvider.System.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
            var isDrawn = frame % DrawEvery == 0 || frame is >= WarmUpFrames - DrawnWarmUpFrames and < WarmUpFrames;
            var drawing = isDrawn ? Studio.MeasureFrame() : default;
            if (frame < WarmUpFrames)
                continue;

            logic.Add(elapsed.TotalMilliseconds);
            logicBytes += bytes;
            (triangles, drawCalls) = (Math.Max(triangles, RenderStatistics.Triangles), Math.Max(drawCalls, RenderStatistics.DrawCalls));
            if (drawing == default)
                continue;

            render.Add(drawing.Duration.TotalMilliseconds);
            renderBytes.Add(drawing.Allocated);
        }

        // For drawing, the median: decoding a picture that has just come into view is not a cost of every frame.
        var allocated = logicBytes / logic.Count + (long)Percentile(renderBytes, 0.5);
        var resident = Math.Round(Environment.WorkingSet / BytesPerMegabyte);
        return new(stop.Name, Percentile(logic, 0.99), allocated, triangles, drawCalls, Percentile(render, 0.95), resident);
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)Math.Ceiling(values.Count * share) - 1), 3);

    private sealed record Result(
        string Scene, double LogicP99Ms, long AllocBytesPerFrame, int Triangles, int DrawCalls, double RenderP95Ms, double ResidentMb)
    {
        public override string ToString() =>
            $"{Scene,-40} {LogicP99Ms,7:F2} ms {AllocBytesPerFrame,9} {Triangles,10} {DrawCalls,6} {RenderP95Ms,8:F1} ms {ResidentMb,6} MB";
    }
}
