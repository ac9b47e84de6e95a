using System.Globalization;

namespace Tolvaro.Tests.Game.data;

/// <summary>
/// Small tables in the game's formats, whose numbers say where they stand (a durability is its line number), and a
/// scene with the bridge and the three countdowns.
/// </summary>
static class DataFixture
{
    public const string Scene = "data";

    /// <summary>The band ends of the task table and the player levels that each band holds.</summary>
    static readonly (int End, string Levels)[] Bands =
        [(17, "1-2"), (43, "3-5"), (63, "6-8"), (83, "9-11"), (103, "12-14"), (123, "15-18"), (143, "19-22"), (163, "23-26"), (183, "27-30")];

    public static Catalogue Catalogue(Action<Dictionary<string, string>>? change = null)
    {
        var texts = new Dictionary<string, string>
        {
            ["gameData/PassengerPlaneData"] = PlaneTable(passenger: true),
            ["gameData/BattlePlaneData"] = PlaneTable(passenger: false),
            ["gameData/lv"] = Lines(31, l => $"{l},{100 * l},Title {l},{(l % 2 == 0 ? l.ToString(CultureInfo.InvariantCulture) : "")}"),
            ["gameData/dailymission"] = Lines(18, k => $"{k},Mission {k},3-8,{(k == 2 ? "" : (100 * k).ToString(CultureInfo.InvariantCulture))},{(k == 3 ? "\r" : "50\r")}"),
            ["gameData/taskData"] = TaskTable(),
            ["gameData/Path1"] = "3\n(0, 120, 600)\n(0, 120, 1200)\n(0, 120, 1800)\n12",
        };
        foreach (string airport in AirportAndPlaneData.airportName) texts["AirportPointData/" + airport] = PointFile([(0, 0), (3000, 0), (6000, 0), (9000, 0), (12000, 0)]);
        change?.Invoke(texts);

        var catalogue = new Catalogue();
        foreach (var (path, text) in texts) catalogue.AddResource(path, () => text);
        catalogue.AddScene(Scene, () =>
        [
            new SceneObject("bridge", new Platform()),
            new SceneObject("timers", new EnergyTiming(), new SaleTiming(), new PlaneMaintainTiming()),
        ]);
        return catalogue;
    }

    public static Session Session(bool withHost = false, IReadOnlyDictionary<string, object>? profile = null, Action<Dictionary<string, string>>? change = null) =>
        new(new SessionOptions { WithHost = withHost, Catalogue = Catalogue(change), Profile = profile ?? new Dictionary<string, object>() });

    /// <summary>The entry scene's one-time start-up, in its order, with the fixture scene open.</summary>
    public static Session Boot(this Session session)
    {
        session.Open(Scene);
        Platform.init();
        PlaneData.BattlePlaneDataInit();
        PlaneData.PassengerPlaneDataInit();
        DailyTask.Init();
        PlayerLevel.Init();
        GameData.Init();
        Platform.createBilling();
        // As after the entry scene's first frame: a flight opened now is no developer's start.
        PlaneShowGameManager.isDebuging = false;
        return session;
    }

    public static void PassTutorial()
    {
        GameData.setHasPassTurtorial(TurtorialType.HintEnterPassenger, true);
        GameData.setHasPassTurtorial(TurtorialType.EnterBattlePlane, true);
    }

    public static string Lines(int count, Func<int, string> line) => string.Join('\n', Enumerable.Range(0, count).Select(i => i == 0 ? "header" : line(i)));

    public static string PointFile((float X, float Z)[] points) =>
        string.Join('\n', [(points.Length + 1).ToString(CultureInfo.InvariantCulture), .. points.Select(p => FormattableString.Invariant($"point ({p.X}, 0, {p.Z})"))]);

    /// <summary>Each plane's base line and ten level lines; numeric fields hold their line number, prices are empty for plane 2.</summary>
    static string PlaneTable(bool passenger) => Lines(133, line =>
    {
        var fields = Enumerable.Repeat("", 11).ToArray();
        fields[0] = line.ToString(CultureInfo.InvariantCulture);
        bool isBase = (line - 1) % 11 == 0;
        int plane = (line - 1) / 11 + 1;
        string number = line.ToString(CultureInfo.InvariantCulture);
        if (isBase)
        {
            fields[1] = "line" + number;
            (int money, int gold, int upgrades) = passenger ? (7, 8, 10) : (6, 7, 9);
            fields[money] = plane == 2 ? "" : number;
            fields[gold] = plane == 2 ? "" : number;
            fields[upgrades] = "9";
        }
        else
        {
            // oil and speed, durability, upgrade price and repair speed, in this kind's columns
            int[] columns = passenger ? [3, 4, 5, 6, 9] : [3, 3, 4, 5, 8];
            foreach (int column in columns) fields[column] = number;
            fields[columns[0]] = passenger ? number + ".5" : fields[columns[0]];
            fields[columns[4]] = number + ".25";
        }
        return string.Join(',', fields);
    });

    /// <summary>Modes run 1 to 10 down the table, so line 4 is mode 4 and line 8 mode 8, and every band has every kind.</summary>
    static string TaskTable() => Lines(184, line =>
    {
        int mode = (line - 1) % 10 + 1;
        string band = Bands.FirstOrDefault(b => b.End == line).Levels ?? "";
        string places = mode switch { 1 => "3-5-7", 7 => "3-5", 8 => "1", _ => "4" };
        string goals = mode is 1 or 6 or 7 or 8 ? "" : "3";
        string text = mode is 8 or 9 or 10 ? "Fly fast+Fly well" : "Fly (+and land";
        return $"{line},{mode},{band},1000,50,200,{places},2400,80,{goals},{text}";
    });
}
