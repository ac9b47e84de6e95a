using System.Globalization;

namespace Tolvaro.Tests.ContentTables;

/// <summary>The tables as the game gets them: by path, through the content catalogue, split the way the game splits them.</summary>
static class Shipped
{
    static readonly string[] Folders = ["gameData/", "AirportPointData/", "ForceLandingPoint/"];

    static readonly Lazy<IReadOnlyDictionary<string, string>> texts = new(LoadAll);

    public static IReadOnlyDictionary<string, string> Texts => texts.Value;

    public static string Text(string path) =>
        Texts.TryGetValue(path, out var text) ? text : throw new Xunit.Sdk.XunitException($"The catalogue has no table \"{path}\".");

    /// <summary>Lines at line feeds, fields at commas, both from 0, empty lines kept.</summary>
    public static string[][] Rows(string path) => [.. Text(path).Split('\n').Select(line => line.Split(','))];

    public static int Whole(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Decimal(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static int WholeOrZero(string text) => text.Length == 0 ? 0 : Whole(text);

    /// <summary>The numbers between a line's first "(" and the next ")".</summary>
    public static Vector3 Point(string line)
    {
        int open = line.IndexOf('('), close = line.IndexOf(')', open + 1);
        if (open < 0 || close < 0) throw new FormatException($"\"{line}\" is not a point.");
        var items = line[(open + 1)..close].Split(',');
        return new(Decimal(items[0].Trim()), Decimal(items[1].Trim()), Decimal(items[2].Trim()));
    }

    /// <summary>The candidate points of a point file: lines 1 to N − 1, N being the number on line 0.</summary>
    public static Vector3[] Points(string path)
    {
        var lines = Text(path).Split('\n');
        int n = Whole(lines[0].Trim());
        return [.. lines[1..n].Select(Point)];
    }

    static IReadOnlyDictionary<string, string> LoadAll()
    {
        using var session = new Session();
        var loaded = new Dictionary<string, string>();
        foreach (var path in Library.Catalogue.ResourcePaths.Where(p => Folders.Any(p.StartsWith)))
            if (Assets.Load<string>(path) is { } text) loaded[path] = text;
        return loaded;
    }
}
