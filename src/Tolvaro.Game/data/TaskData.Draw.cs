namespace Tolvaro.Game;

// Drawing the table lines of the offered tasks.
public sealed partial class TaskData
{
    /// <summary>A new player's first flights, until the two entry lessons are passed.</summary>
    static readonly int[] FirstPassengerLines = [4, 5, 6], FirstBattleLines = [8, 9, 10];

    const int LastPassengerMode = (int)PlayingMethod.Method.PassengerForceLanding;

    /// <summary>Draws the three lines of one kind: two from the band, the third from the bands before it.</summary>
    /// <param name="isPassengerLineNum">1 for airliner lines, 0 for fighter lines.</param>
    public static void getTaskLineNum(int randomStart, int randomEnd, int isPassengerLineNum)
    {
        if (!GameData.readHasPassTurtorial(TurtorialType.HintEnterPassenger) || !GameData.readHasPassTurtorial(TurtorialType.EnterBattlePlane))
        {
            FirstPassengerLines.CopyTo(passengerlineNum, 0);
            FirstBattleLines.CopyTo(battlelineNum, 0);
            return;
        }
        bool passenger = isPassengerLineNum == 1;
        int[] lines = passenger ? passengerlineNum : battlelineNum;
        Span<int> drawn = [0, 0, 0];
        for (int entry = 0; entry < 2; entry++) drawn[entry] = DrawLine(randomStart, randomEnd, passenger, drawn[..entry]);
        // In the first band the third comes from the band itself.
        drawn[2] = currentLevelStart == 1
            ? DrawLine(1, currentLevelEnd + 1, passenger, drawn[..2])
            : DrawLine(1, currentLevelStart, passenger, drawn[..2]);
        drawn.CopyTo(lines);
    }

    /// <summary>
    /// A uniformly random line of the range that is of the kind, not of the mode just flown, and not drawn already.
    /// A table that cannot supply one is logged, and the mode just flown is allowed, then any line of the range.
    /// </summary>
    static int DrawLine(int start, int limit, bool passenger, ReadOnlySpan<int> drawn)
    {
        int previous = (int)PlayingMethod.previousMethod;
        string kind = passenger ? "airliner" : "fighter";
        var fits = Fitting(start, limit, passenger, drawn, previous);
        if (fits.Count == 0 && previous != 0 && (fits = Fitting(start, limit, passenger, drawn, 0)).Count > 0)
            Log.Error($"{PATH} lines {start} to {limit - 1} hold no further {kind} task of another mode than {previous}; that mode is offered again.");
        if (fits.Count > 0) return Dice.Rules.Pick(fits);
        Log.Error($"{PATH} lines {start} to {limit - 1} hold no further {kind} task; line {start} is offered again.");
        return start;
    }

    static List<int> Fitting(int start, int limit, bool passenger, ReadOnlySpan<int> drawn, int excludedMode)
    {
        var fits = new List<int>();
        for (int line = start; line < Math.Min(limit, Table.LineCount); line++)
        {
            int mode = getCurrentMethod(line);
            if (passenger == mode <= LastPassengerMode && (excludedMode == 0 || mode != excludedMode) && !drawn.Contains(line)) fits.Add(line);
        }
        return fits;
    }
}
