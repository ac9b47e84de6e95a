/*
 * Holds the shipped task table to what the task draw, the lessons and the task cards need from it.
 * The tests read the loaded lines through Lines, and those about bands go through Band, which
 * turns a band's line numbers into its lines. Bands are counted from 0 in the code and from 1 in
 * the failure messages. No test changes the table, so they can run in any order, and a bad edit to
 * the data shows up as a message naming the line or band.
 */
namespace Tolvaro.Tests.ContentTables;

public class TaskTableTests
{
    static TaskLine[] Lines => TaskLine.All.Value;

    /// <summary>
    /// LinesOf yields indexes into Lines, not lines, so the table's order matters: moving a row can
    /// change which band it falls in.
    /// </summary>
    static IEnumerable<TaskLine> Band(int band) => TaskLine.LinesOf(band).Select(i => Lines[i]);

    [Fact]
    public void BandsCoverEveryLevelOnceAndPayMoreAsTheyRise()
    {
        Assert.All(Lines, t => Assert.True(t.Mode is >= 1 and <= 10 && t.Cash > 0 && t.Exp > 0, $"line {t.Line}: mode or reward out of range."));
        // Rows past the first 184 may exist as long as all their cells are blank, since joined
        // cells must give an empty string.
        Assert.All(Shipped.Rows(TaskLine.Path).Skip(184), row => Assert.Equal("", string.Concat(row)));
        int next = 1;
        for (int band = 0; band < 9; band++)
        {
            var (first, last) = TaskLine.BandLevels(band);
            // Starting exactly at next rules out both gaps and overlaps: if a band ends at level
            // 3, the following one must start at 4.
            Assert.True(first == next && last >= first, $"band {band + 1} holds levels {first} to {last}; it should start at {next}.");
            next = last + 1;
            if (band > 0)
            {
                Assert.True(Band(band).Average(t => t.Cash) > Band(band - 1).Average(t => t.Cash), $"band {band + 1} pays no more money than the one before.");
                Assert.True(Band(band).Average(t => t.Exp) > Band(band - 1).Average(t => t.Exp), $"band {band + 1} pays no more experience than the one before.");
                // Pay must rise strictly, but here a tie passes, so neighbouring bands may share
                // their easiest ring course.
                Assert.True(Band(band).Where(t => t.Mode == 8).Min(t => t.Course) >= Band(band - 1).Where(t => t.Mode == 8).Min(t => t.Course), $"band {band + 1} races on easier courses than the one before.");
            }
            var modes = Band(band).Select(t => t.Mode).Distinct().Order();
            // After Distinct and Order the modes must be exactly 1 to 10, so a band needs at least
            // ten lines, one of each mode.
            Assert.Equal(Enumerable.Range(1, 10), modes);
        }
        Assert.Equal(31, next); // the last band ends at level 30
    }

    // The draw retries until it finds a line of the band, of the kind, not of the mode just flown and not drawn already,
    // and then a third from the bands before (the first band draws its third from itself).
    [Fact]
    public void EveryBandSuppliesEveryDrawWhateverWasFlownLast()
    {
        // Failures are gathered rather than asserted one by one, so a single run lists every gap
        // among the 9 × 11 × 2 cases.
        var failures = new List<string>();
        for (int band = 0; band < 9; band++)
            for (int previous = 0; previous <= 10; previous++)
                foreach (bool airliner in new[] { true, false })
                {
                    // A previous mode of 0 stands for nothing flown yet and rules no mode out.
                    bool Fits(TaskLine t) => t.IsAirliner == airliner && (previous == 0 || t.Mode != previous);
                    int inBand = Band(band).Count(Fits);
                    int before = Lines.Skip(1).Take(TaskLine.FirstLine(band) - 1).Count(Fits);
                    // A later band with two airliner lines, one of them mode 4, fails after mode
                    // 4, because inBand drops to 1.
                    bool enough = band == 0 ? inBand >= 3 : inBand >= 2 && before >= 1;
                    if (!enough) failures.Add($"band {band + 1}, after mode {previous}, {(airliner ? "airliner" : "fighter")}: {inBand} in the band, {before} before it");
                }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void TheFirstFlightsAreTheLessonsModes()
    {
        var line0 = Lines[0];
        Assert.True(line0.IsAirliner && line0.Airports.All(a => a is >= 1 and <= 13), "line 0 is built as an airliner task by the airliner scene's direct start.");
        Assert.True(line0.Mode != 1 || line0.Airports.Length >= 2);
        Assert.Equal(4, Lines[4].Mode);
        Assert.Equal(8, Lines[8].Mode);
        Assert.All(new[] { 4, 5, 6 }, i => Assert.True(Lines[i].IsAirliner, $"line {i} is offered as an airliner task before the lessons."));
        Assert.All(new[] { 8, 9, 10 }, i => Assert.False(Lines[i].IsAirliner, $"line {i} is offered as a fighter task before the lessons."));
        // Short and easy: few markers close in, and the easiest ring course.
        Assert.True(Lines[4].GoalCount <= 3);
        var courses = Lines.Where(t => t.Mode == 8).Select(t => t.Course).Distinct();
        Assert.All(courses, c => Assert.True(RingCourse.Load(c).Length >= RingCourse.Load(Lines[8].Course).Length, $"line 8 is not the shortest course."));
    }

    [Fact]
    public void EachModeNamesTheAirportsItNeeds()
    {
        foreach (var t in Lines)
        {
            string who = $"line {t.Line} (mode {t.Mode})";
            if (t.Mode <= 7)
            {
                var airports = t.Airports;
                Assert.True(airports.All(a => a is >= 1 and <= 13), $"{who}: no such airport in \"{t.Where}\".");
                // Zipping the list with itself shifted by one gives its neighbours: 3, 5, 3 passes
                // as (3, 5) and (5, 3), while 3, 3 fails. A single airport gives no pairs.
                Assert.True(airports.Zip(airports.Skip(1)).All(p => p.First != p.Second), $"{who}: lands twice in a row at one airport.");
                switch (t.Mode)
                {
                    case 1: Assert.True(airports.Length is 2 or 3, $"{who}: a flight needs a second airport."); break;
                    // Mode 1 is taken by the case above, so this one covers modes 2 to 6 and the
                    // default is left with mode 7.
                    case <= 6: Assert.True(airports.Length == 1, $"{who}: with two airports, landing at the second would win the task."); break;
                    default: Assert.True(airports[0] != 1, $"{who}: Madrid's runway lies 8.5 km from its centre, so a limit counted from centres leaves no time to land."); break;
                }
            }
            // "and" binds tighter than "or", so this reads as modes 2 to 5, or 9, or 10.
            if (t.Mode is >= 2 and <= 5 or 9 or 10) Assert.True(t.GoalCount >= 1, $"{who}: needs goals.");
            if (t.Mode >= 7) Assert.True(t.ReferenceSpeed > 0, $"{who}: needs a reference speed.");
        }
    }

    [Fact]
    public void DescriptionsFitTheirCard()
    {
        const int Width = 34, Rows = 3; // characters a card line holds in the small type, and lines a card holds
        foreach (var t in Lines)
        {
            int marks = t.Description.Count(c => c == '(');
            // A mode 1 line with three airports needs two marks, one fewer than its airports;
            // modes 2 to 7 need one and modes 8 to 10 none.
            int wanted = t.Mode == 1 ? t.Airports.Length - 1 : t.Mode <= 7 ? 1 : 0;
            Assert.True(marks == wanted, $"line {t.Line}: {marks} name marks where mode {t.Mode} fills {wanted}.");
            var card = t.CardLines();
            Assert.True(card.Length <= Rows && card.All(l => l.Trim().Length > 0 && l.Length <= Width && l == l.Trim() && !l.Contains("  ")),
                $"line {t.Line}: \"{string.Join(" / ", card)}\" does not fit a card.");
            // Indexing the first and last characters relies on the check above having refused
            // blank lines.
            Assert.True(char.IsUpper(card[0][0]) && ".!".Contains(card[^1][^1]), $"line {t.Line}: \"{string.Join(" ", card)}\" is not a sentence.");
        }
    }
}
