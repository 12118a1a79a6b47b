using Pelko.Desktop;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCode.Success;
}

if (CommandLine.Parse(args, out var problem) is not { } options)
{
    Console.Error.WriteLine($"{problem}\n{CommandLine.Usage}");
    return ExitCode.Usage;
}

if (Stores.CheckWritable(options.DataFolder) is { } unwritable)
{
    Console.Error.WriteLine(unwritable);
    return ExitCode.Failure;
}

Debug.Logged += entry =>
{
    if (entry.Level >= LogLevel.Warning || options.IsDeveloperMode)
        Console.Error.WriteLine($"{entry.Level}: {(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Message)}");
};
WindowHost.Run(options);
return ExitCode.Success;
