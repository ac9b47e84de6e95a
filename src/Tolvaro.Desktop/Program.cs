using Tolvaro.Desktop;

var (options, error) = LaunchOptions.Parse(args);
if (error != null)
{
    Console.Error.WriteLine($"tolvaro: {error}");
    return 2;
}
return options == null ? 0 : Launch.Run(options, Console.Error);
