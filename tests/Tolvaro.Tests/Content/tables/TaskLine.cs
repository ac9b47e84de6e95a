namespace Tolvaro.Tests.ContentTables;

/// <summary>One line of the task table, its fields named.</summary>
sealed record TaskLine(int Line, int Mode, string Levels, int Cash, int Exp, string Speed, string Where, string Length, string HitRate, string Goals, string Description)
{
    public const string Path = "gameData/taskData";

    /// <summary>The last line of each level band.</summary>
    public static readonly int[] BandEnds = [17, 43, 63, 83, 103, 123, 143, 163, 183];

    public bool IsAirliner => Mode <= 6;
    public int[] Airports => Mode <= 7 ? [.. Where.Split('-').Select(Shipped.Whole)] : [];
    public int Course => Shipped.Whole(Where);
    public float ReferenceSpeed => Shipped.Decimal(Speed);
    public int GoalCount => Shipped.Whole(Goals);

    /// <summary>Band 0 to 8 of a task line 1 to 183.</summary>
    public static int BandOf(int line) => Array.FindIndex(BandEnds, end => line <= end);

    public static int FirstLine(int band) => band == 0 ? 1 : BandEnds[band - 1] + 1;

    public static IEnumerable<int> LinesOf(int band) => Enumerable.Range(FirstLine(band), BandEnds[band] - FirstLine(band) + 1);

    public static readonly Lazy<TaskLine[]> All = new(() =>
        [.. Shipped.Rows(Path).Take(184).Select((f, line) => new TaskLine(line, Shipped.Whole(f[1]), f[2], Shipped.Whole(f[3]), Shipped.Whole(f[4]), f[5], f[6], f[7], f[8], f[9], f[10]))]);

    /// <summary>The band's first and last player level, from the band's last line.</summary>
    public static (int First, int Last) BandLevels(int band)
    {
        var parts = All.Value[BandEnds[band]].Levels.Split('-');
        return (Shipped.Whole(parts[0]), Shipped.Whole(parts[1]));
    }

    public static int BandOfLevel(int level) => Enumerable.Range(0, 9).First(b => BandLevels(b).First <= level && level <= BandLevels(b).Last);

    /// <summary>The card text as the task generator resolves it: "(" takes airport names, "+" breaks the line.</summary>
    public string[] CardLines()
    {
        var names = AirportAndPlaneData.airportName;
        var pieces = Description.Split('(');
        string text;
        if (Mode == 1)
        {
            var airports = Airports;
            text = string.Concat(pieces.Select((piece, i) => piece + (i + 1 < airports.Length ? names[airports[i + 1] - 1] : "")));
        }
        else if (Mode <= 7)
            text = pieces[0] + (pieces.Length > 1 ? names[Airports[0] - 1] + pieces[1] : "");
        else
            text = Description;
        return text.Split('+');
    }
}
