/*
 * Bakes incrementally, using the records that the last run left in the baked folder. Run holds a
 * lock file throughout, keeps the records that are still fresh, and hands the other jobs to worker
 * threads that share one queue. It then deletes files that no record claims, rejects paths with
 * two makers and saves the records. A job that fails is left out of the records, so it is tried
 * again next time. Records, cached hashes and the failure flag are not reset, so each run needs
 * its own Baker.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Pelko.Art;

/// <summary>Brings the baked folder up to date: runs the jobs whose code or inputs changed, and removes what no job makes any more.</summary>
public sealed class Baker(string contentFolder, string bakedFolder, TextWriter output)
{
    private const string RecordsFile = "records.json";
    private const string LockFile = "lock";
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(15);

    private readonly TextWriter log = TextWriter.Synchronized(output);
    /// <summary>
    /// Holds the jobs found fresh or baked successfully in this run, and is filled by several
    /// workers at once. Whatever is missing here loses its files in RemoveLeftovers and is baked
    /// again by the next run.
    /// </summary>
    private readonly ConcurrentDictionary<string, BakeRecord> records = [];
    /// <summary>
    /// Spares hashing an input again for each job that read it. It needs no lock, because only
    /// Run's thread uses it, before the workers start.
    /// </summary>
    private readonly Dictionary<string, string> inputHashes = [];
    /// <summary>
    /// Workers only ever set this to true, and Run reads it after they have ended.
    /// </summary>
    private bool hasFailed;

    /// <summary>False when a job failed. Each failure is logged in the form that the build shows as an error.</summary>
    public bool Run(IReadOnlyList<BakeJob> jobs)
    {
        using var turn = WaitForTurn();
        var earlier = ReadRecords();
        foreach (var job in jobs)
        {
            if (earlier.TryGetValue(job.Key, out var record) && IsFresh(job, record))
                records[job.Key] = record;
        }

        // The slowest start first, so that no core is left finishing one alone.
        var stale = jobs.Where(job => !records.ContainsKey(job.Key))
            .OrderByDescending(job => earlier.GetValueOrDefault(job.Key)?.Seconds ?? double.MaxValue).ToList();
        // With nothing stale, a differing count means that a recorded job has gone: three records
        // but two fresh jobs still call for a clean-up.
        if (stale.Count > 0 || records.Count != earlier.Count)
        {
            // Forgotten before their files change, in case the bake is interrupted.
            WriteRecords();
            BakeAll(stale);
            RemoveLeftovers();
            // Must come before the records are saved, so that clashing jobs stay unrecorded and
            // the clash is reported again on the next run.
            RefuseClashes(jobs);
            WriteRecords();
        }

        return !hasFailed;
    }

    /// <summary>
    /// The cheap comparison of code comes first and spares the hashing when it fails. A deleted
    /// input no longer matches its recorded hash. Outputs are checked for existence only, not for
    /// content.
    /// </summary>
    private bool IsFresh(BakeJob job, BakeRecord record) =>
        record.Code == job.Code
        && record.Inputs.All(input => HashOfInput(input.Key) == input.Value)
        && record.Outputs.All(path => File.Exists(Path.Combine(bakedFolder, path)));

    private string HashOfInput(string path) =>
        inputHashes.TryGetValue(path, out var hash) ? hash : inputHashes[path] = BakeFiles.HashOf(Path.Combine(contentFolder, path));

    private void BakeAll(List<BakeJob> jobs)
    {
        var clock = Stopwatch.StartNew();
        var done = 0;
        var waiting = new ConcurrentQueue<BakeJob>(jobs);

        // Threads of their own: recipes run parallel loops, which would wait for a pool that the jobs had filled.
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        log.WriteLine($"Baked {jobs.Count} in {clock.Elapsed.TotalSeconds:0.0} s.");

        void Work()
        {
            while (waiting.TryDequeue(out var job))
            {
                var seconds = Bake(job);
                log.WriteLine($"[{Interlocked.Increment(ref done)}/{jobs.Count}] {job.Name} {seconds:0.0} s");
            }
        }
    }

    private double Bake(BakeJob job)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            // Each job gets its own BakeFiles, so the inputs and outputs gathered there belong to
            // it alone.
            var files = new BakeFiles(contentFolder, bakedFolder);
            job.Make(files).Save(files, job.Name);
            records[job.Key] = new(job.Code, files.Inputs, files.Outputs, clock.Elapsed.TotalSeconds);
        }
        catch (Exception fault)
        {
            // The build reads an error from a single line, so line breaks in the message become
            // spaces.
            Fail($"{job.Key} failed: {fault.GetBaseException().Message.ReplaceLineEndings(" ")}");
            log.WriteLine(fault.GetBaseException().StackTrace);
        }

        return clock.Elapsed.TotalSeconds;
    }

    private void RemoveLeftovers()
    {
        // Also sweeps up partial files from an interrupted bake. The records and the lock belong
        // to no job, so they are named here to survive.
        var wanted = records.Values.SelectMany(record => record.Outputs).Concat([RecordsFile, LockFile]).ToHashSet();
        foreach (var file in Directory.GetFiles(bakedFolder, "*", SearchOption.AllDirectories))
        {
            if (!wanted.Contains(Path.GetRelativePath(bakedFolder, file).Replace('\\', '/')))
                File.Delete(file);
        }
    }

    private void RefuseClashes(IReadOnlyList<BakeJob> jobs)
    {
        // Goes through the jobs and not the records, so two jobs with the same key also count as
        // two makers. Distinct lets one job write a path twice without clashing with itself.
        var makers = jobs.SelectMany(job => records.GetValueOrDefault(job.Key)?.Outputs.Distinct() ?? [], (job, path) => (job.Key, path))
            .ToLookup(made => made.path, made => made.Key);
        foreach (var clash in makers.Where(keys => keys.Count() > 1))
        {
            Fail($"{clash.Key} is made by {string.Join(" and by ", clash)}.");
            foreach (var key in clash)
                records.TryRemove(key, out _);
        }
    }

    private void Fail(string message)
    {
        hasFailed = true;
        log.WriteLine($"Pelko.Art : error BAKE: {message}");
    }

    /// <summary>Two builds may run at once; the second finds the work done.</summary>
    private FileStream WaitForTurn()
    {
        Directory.CreateDirectory(bakedFolder);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file's presence, so a process that dies
                // leaves nothing to clear. While another holds it, opening throws an IOException
                // and is retried until the patience runs out; then the exception reaches the
                // caller.
                return new(Path.Combine(bakedFolder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LockPatience)
            {
                Thread.Sleep(100);
            }
        }
    }

    private Dictionary<string, BakeRecord> ReadRecords()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, BakeRecord>>(File.ReadAllBytes(Path.Combine(bakedFolder, RecordsFile))) ?? [];
        }
        catch (Exception fault) when (fault is FileNotFoundException or JsonException)
        {
            // Without readable records every job is stale, so the worst outcome is a full bake.
            return [];
        }
    }

    private void WriteRecords() => new BakeFiles(contentFolder, bakedFolder).Write(RecordsFile, JsonSerializer.SerializeToUtf8Bytes(records));
}
