/*
 * Names the process's exit codes, where zero means success.
 */
namespace Pelko.Desktop;

public static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int Usage = 2;
}
