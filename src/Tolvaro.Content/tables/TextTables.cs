using System.Reflection;
using System.Text;

namespace Tolvaro.Content.Tables;

/// <summary>The game's text tables, shipped inside this assembly and loaded by path, such as "gameData/taskData".</summary>
public static class TextTables
{
    const string Prefix = "tables/";

    /// <summary>Every table the assembly carries, by the path the game asks for.</summary>
    public static IEnumerable<string> Paths =>
        Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)).Select(name => name[Prefix.Length..]);

    public static void Register(Catalogue catalogue)
    {
        foreach (var path in Paths)
            catalogue.AddResource(path, () => Read(path));
    }

    /// <summary>The table's whole text, as written.</summary>
    public static string Read(string path)
    {
        using var stream = Assembly.GetManifestResourceStream(Prefix + path)
            ?? throw new ArgumentException($"There is no table \"{path}\".", nameof(path));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    static Assembly Assembly => typeof(TextTables).Assembly;
}
