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

// Held until the process ends, so that a second start on the same folder is turned away before it opens a window.
using var claim = Stores.Claim(options.DataFolder, options.ProductName, out var refusal);
if (claim is null)
{
    Console.Error.WriteLine(refusal);
    return ExitCode.Failure;
}

Debug.Logged += entry =>
{
    if (entry.Level >= LogLevel.Warning || options.IsDeveloperMode)
        Console.Error.WriteLine($"{entry.Level}: {(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Message)}");
};
try
{
    WindowHost.Run(options);
}
catch (DataFolderException unwritable)
{
    Console.Error.WriteLine(unwritable.Message);
    return ExitCode.Failure;
}

return ExitCode.Success;
