/*
 * Checks the level and daily mission tables as they ship, reading cells straight from the rows
 * instead of through the game's loaders. Row numbers serve as level and mission ids, so row 0 is
 * passed over and a table needs one row more than it has entries. One test joins the level
 * thresholds to the experience that task lines pay, to keep the pace of levelling within bounds.
 */
namespace Tolvaro.Tests.ContentTables;

public class LevelAndMissionTableTests
{
    [Fact]
    public void ThirtyLevelsEachWithATitleAndARisingThreshold()
    {
        var rows = Shipped.Rows(LevelTable.Path);
        Assert.True(rows.Length >= 31);
        var titles = new HashSet<string>();
        for (int level = 1; level <= 30; level++)
        {
            var row = rows[level];
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), row[0]);
            // Add returns false for a title already in the set, which is how a repeat is caught.
            Assert.True(row[2].Trim().Length is > 0 and <= 20 && titles.Add(row[2]), $"level {level}: the title \"{row[2]}\" is empty, long or repeated.");
            Assert.True(Shipped.WholeOrZero(row[3]) >= 0, $"level {level}: no such badge.");
            if (level is > 1 and < 30)
                Assert.True(LevelTable.Threshold(level) > LevelTable.Threshold(level - 1), $"level {level}: the threshold does not rise.");
        }
        Assert.True(LevelTable.Threshold(29) < 190001, "Level 29's threshold must stay below what level 30 holds.");
    }

    [Fact]
    public void TheClimbToTheTopTakesAFewHundredFlights()
    {
        var lines = TaskLine.All.Value;
        // Each level costs its threshold divided by the average experience of its band's lines:
        // 300 needed at 100 a flight adds 3 flights. Fractions are kept, not rounded up.
        double flights = Enumerable.Range(1, 29).Sum(level =>
            LevelTable.Threshold(level) / TaskLine.LinesOf(TaskLine.BandOfLevel(level)).Average(i => lines[i].Exp));
        Assert.InRange(flights, 150, 400);
        double firstLevel = LevelTable.Threshold(1) / TaskLine.LinesOf(0).Average(i => lines[i].Exp);
        Assert.InRange(firstLevel, 1.5, 3); // a new player levels up after two or three flights
    }

    [Fact]
    public void SeventeenDailyMissionsWithATargetRangeAndOneReward()
    {
        var rows = Shipped.Rows("gameData/dailymission");
        Assert.True(rows.Length >= 18);
        for (int id = 1; id <= 17; id++)
        {
            var row = rows[id];
            string who = $"daily mission {id}";
            Assert.True(row[1].Trim().Length is > 0 and <= 32, $"{who}: the description does not fit its row.");
            // "3-8" gives two parts and passes; "5-5" fails because the minimum must be below the
            // maximum.
            var range = row[2].Split('-');
            Assert.True(range.Length == 2 && Shipped.Whole(range[0]) >= 1 && Shipped.Whole(range[0]) < Shipped.Whole(range[1]),
                $"{who}: \"{row[2]}\" is no target range (min below max, both whole).");
            // Control characters, such as a carriage return left at the row's end, are dropped
            // before the gold cell is read.
            int money = Shipped.WholeOrZero(row[3]), gold = Shipped.WholeOrZero(new string([.. row[4].Where(c => c >= ' ')]));
            Assert.True((money > 0) != (gold > 0), $"{who}: pays in exactly one currency.");
        }
    }
}
