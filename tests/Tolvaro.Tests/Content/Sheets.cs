namespace Tolvaro.Tests.Content;

/// <summary>Where the tests leave pictures for developers to look at: the build's own folder, kept out of the source.</summary>
static class Sheets
{
    public static string PathOf(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Tolvaro.slnx"))) folder = folder.Parent;
        var sheets = Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "artifacts", "sheets");
        Directory.CreateDirectory(sheets);
        return Path.Combine(sheets, name);
    }
}
