using System.Text;

namespace Tolvaro.Game;

// Reading a task line's fields: its texts and title, cash, goal count, airports, route lengths and ring count.
public sealed partial class TaskData
{
    /// <summary>An offered task's cash is the line's, times a draw between these.</summary>
    const float CashSpreadLow = 0.8f, CashSpreadHigh = 1.2f;

    /// <summary>Mode 1 puts each later airport's name at a "(" in turn; the others put the first airport's at the first "(".</summary>
    static string PassengerText(string text, int[] airports, int mode)
    {
        string[] pieces = text.Split('(');
        if (mode != (int)PlayingMethod.Method.PassengerFlyingLand)
            return pieces.Length < 2 ? pieces[0] : pieces[0] + AirportAndPlaneData.airportName[airports[0] - 1] + pieces[1];
        var result = new StringBuilder();
        for (int i = 0; i < pieces.Length; i++)
        {
            result.Append(pieces[i]);
            if (i + 1 < airports.Length) result.Append(AirportAndPlaneData.airportName[airports[i + 1] - 1]);
        }
        return result.ToString();
    }

    /// <summary>"+" marks a line break, and every line ends with one.</summary>
    static string Lines(string text) => string.Concat(text.Split('+').Select(part => part + "\n"));

    static string Title(int line, int mode)
    {
        if (mode >= 1 && mode <= taskTitle.Length) return taskTitle[mode - 1];
        Log.Error($"{PATH} line {line}: there is no play mode {mode}.");
        return "";
    }

    static string Text(int line) => Table.Field(line, (int)Field.Text).TrimEnd('\r');

    static int Whole(int line, Field field) => Table.Whole(line, (int)field);

    static int Cash(int line) => (int)(Whole(line, Field.Cash) * Dice.Rules.Between(CashSpreadLow, CashSpreadHigh));

    /// <summary>An empty or missing goal count leaves the slot's count as it was.</summary>
    static int? GoalCount(int line) => Table.Has(line, (int)Field.Goals) && Table.Field(line, (int)Field.Goals).Trim().Length > 0 ? Whole(line, Field.Goals) : null;

    /// <summary>The line's airports; an id that names no airport is logged and read as the first airport.</summary>
    static int[] Airports(int line)
    {
        int[] airports = Table.Wholes(line, (int)Field.Airports, '-');
        for (int i = 0; i < airports.Length; i++)
        {
            if (airports[i] >= 1 && airports[i] <= AirportAndPlaneData.airportName.Length) continue;
            Log.Error($"{PATH} line {line}: there is no airport {airports[i]}.");
            airports[i] = 1;
        }
        return airports;
    }

    static float RouteLength(int[] airports)
    {
        float length = 0;
        for (int i = 1; i < airports.Length; i++)
            length += Vector3.Distance(AirportAndPlaneData.airportPos[airports[i - 1] - 1], AirportAndPlaneData.airportPos[airports[i] - 1]);
        return length;
    }

    static float PathLength(Vector3[] points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>A ring course file holds its point count N on line 0 and its ring count on line N + 1.</summary>
    static int RingCount(string course)
    {
        var path = TextTable.Load("gameData/Path" + course);
        return path.Whole(path.Whole(0, 0) + 1, 0);
    }
}
