/*
 * Parses the arguments, then tunes and launches; a false parse exits before either.
 */
using Tolvaro.Desktop;

// False with code 0 is no error: its message goes unprefixed to standard output.
if (!DesktopOptions.TryParse(args, out var options, out string message, out int exitCode))
{
    (exitCode == 0 ? Console.Out : Console.Error).WriteLine(exitCode == 0 ? message : $"tolvaro: {message}");
    return exitCode;
}
NativeHeap.Tune();
RendererThreads.Tune();
return Launch.Run(options, Console.Error);
