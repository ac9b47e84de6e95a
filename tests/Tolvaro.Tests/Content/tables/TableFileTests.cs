/*
 * Checks the text tables that Shipped loads through the catalogue: that they are all there, that
 * their lines are clean, and that point files state the right count.
 */
using Tolvaro.Content.Tables;

namespace Tolvaro.Tests.ContentTables;

public class TableFileTests
{
    [Fact]
    public void TheCatalogueHoldsEveryTableTheGameAsksFor()
    {
        string[] wanted =
        [
            TaskLine.Path, Plane.Airliners, Plane.Fighters, LevelTable.Path, "gameData/dailymission",
            .. AirportAndPlaneData.airportName.SelectMany(name => new[] { "AirportPointData/" + name, "ForceLandingPoint/" + name }),
        ];
        Assert.All(wanted, path => Assert.True(Shipped.Texts.ContainsKey(path), $"\"{path}\" is not in the catalogue."));
        // Shipped.Texts keeps only paths under its three folders, so a table registered elsewhere
        // fails here too.
        Assert.All(TextTables.Paths, path => Assert.True(Shipped.Texts.ContainsKey(path), $"\"{path}\" is shipped but not registered."));
    }

    [Fact]
    public void TablesArePlainLines()
    {
        foreach (var (path, text) in Shipped.Texts)
        {
            Assert.True(text.EndsWith('\n') && !text.Contains('\r') && !text.Contains('\t'), $"{path}: lines end in a bare line feed, and no tabs.");
            Assert.True(text.Split('\n').All(line => line == line.Trim()), $"{path}: a line has blanks at an end.");
        }
    }

    [Fact]
    public void PointFilesCountTheirLines()
    {
        foreach (var (path, text) in Shipped.Texts.Where(t => !t.Key.StartsWith("gameData/", StringComparison.Ordinal)))
        {
            var lines = text.Split('\n');
            Assert.True(Shipped.Whole(lines[0]) == lines.Count(l => l.StartsWith('(')) + 1, $"{path}: line 0 should count the points and one more.");
        }
    }
}
