/*
 * Checks the airports' height grids against the map they share. The tests read a grid at its
 * nodes, or ask Solid for the height at a free point, both in the site's own coordinates; adding
 * or subtracting the site's Position on X and Z converts to and from the world. Heights of zero or
 * less count as sea. None of the tests opens a session, as grids, tables and the catalogue can be
 * read without one.
 */
using Tolvaro.Content.Airports;
using Tolvaro.Content.Tables;

namespace Tolvaro.Tests.Content;

/// <summary>The places keep to their part of the map, islands stand high, and the goals' points lie over the sea or low land.</summary>
public sealed class AirportLandTests
{
    const float Reach = 8000; // m from the runway
    const float LowGround = 20; // m: a column standing here is still seen from its foot

    public static TheoryData<int> Ids() => [.. AirportSites.All.Select(site => site.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_land_stays_within_reach_of_its_runway_and_islands_stand_on_plateaus(int id)
    {
        var site = AirportSites.ById(id);
        var grid = AirportTemplates.Grid(site);
        var runway = site.Runway;
        float farthest = 0;
        // The nodes run from 0 to Cells inclusive, one more than the cells along a side.
        for (int row = 0; row <= HeightGrid.Cells; row++)
            for (int column = 0; column <= HeightGrid.Cells; column++)
                if (grid.At(column, row) > 0)
                {
                    var at = grid.Point(column, row);
                    farthest = MathF.Max(farthest, runway.DistanceOff(at.X, at.Y));
                }
        // The lower bound fails a grid without land, where farthest stays 0, or one whose land is
        // only a patch by the runway.
        Assert.InRange(farthest, 1000, Reach);
        if (site.Form == Landform.Island) Assert.InRange(runway.Surface, 300, 320);
    }

    [Fact]
    public void No_two_places_share_land_and_none_rises_to_where_an_emergency_landing_starts()
    {
        const float EmergencyStart = 1500; // m: the height at which a forced landing begins
        foreach (var site in AirportSites.All)
        {
            var grid = AirportTemplates.Grid(site);
            // Steps of two visit about a quarter of the nodes, as each land node also costs a
            // lookup in the other sites' grids.
            for (int row = 0; row <= HeightGrid.Cells; row += 2)
                for (int column = 0; column <= HeightGrid.Cells; column += 2)
                {
                    float height = grid.At(column, row);
                    // With the 300 m margin, land must stay below 1200 m.
                    Assert.True(height < EmergencyStart - 300, $"{site.Name} rises to {height:F0} m");
                    if (height <= 0) continue;
                    var world = grid.Point(column, row) + new Vector2(site.Position.X, site.Position.Z);
                    foreach (var other in AirportSites.All.Where(other => other != site))
                    {
                        // Moves the point from the world into the other site's coordinates: X 500
                        // at a site placed at 10,000 is 10,500 in the world, and -1,500 for a site
                        // at 12,000.
                        var own = world - new Vector2(other.Position.X, other.Position.Z);
                        // The bound is strict, so a height of exactly 0 in the other grid fails as
                        // well.
                        Assert.True(AirportTemplates.Grid(other).Solid(own.X, own.Y) < 0, $"{site.Name} and {other.Name} both have land at {world}");
                    }
                }
        }
    }

    /// <summary>
    /// No place is a flat plate: the land rises within sight of the runway's side, and somewhere it is steep enough to
    /// show bare rock.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void The_land_rises_beside_the_runway_and_has_slopes_of_rock(int id)
    {
        const float Near = 1600, Rise = 15, Steep = 0.35f; // m off the runway, m above its level ground, rise per metre
        var site = AirportSites.ById(id);
        var grid = AirportTemplates.Grid(site);
        float highest = float.MinValue, steepest = 0;
        // Border nodes are left out because the slope below reads a neighbour on both sides.
        for (int row = 1; row < HeightGrid.Cells; row++)
            for (int column = 1; column < HeightGrid.Cells; column++)
            {
                var at = grid.Point(column, row);
                if (site.Runway.DistanceOff(at.X, at.Y) < Near) highest = MathF.Max(highest, grid.At(column, row));
                // The neighbours lie two cells apart, hence the division by twice the cell. If a
                // cell were 50 m, dx 30 and dz 40 would give 50 / 100, a slope of 0.5.
                float dx = grid.At(column + 1, row) - grid.At(column - 1, row), dz = grid.At(column, row + 1) - grid.At(column, row - 1);
                // Slopes centred on the sea bed or the waterline do not count, so they cannot
                // satisfy the test in place of rock on land.
                if (grid.At(column, row) > 2) steepest = MathF.Max(steepest, MathF.Sqrt(dx * dx + dz * dz) / (2 * HeightGrid.Cell));
            }
        // If no node lay within Near, highest would still be float.MinValue and this would fail.
        Assert.True(highest - grid.Ground >= Rise, $"{site.Name} rises only {highest - grid.Ground:F0} m near its runway");
        Assert.True(steepest >= Steep, $"{site.Name}'s steepest slope is {steepest:F2}");
    }

    public static TheoryData<string> PointFiles() => [.. TextTables.Paths.Where(path => path.StartsWith(RandomPointSpawner.POINT_PATH, StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(PointFiles))]
    public void Goal_points_lie_over_the_sea_or_low_ground(string path)
    {
        var points = RandomPointSpawner.Candidates(TextTables.Read(path), path);
        // The loops below would pass without checking anything if the table gave no points.
        Assert.NotEmpty(points);
        foreach (var point in points)
            foreach (var site in AirportSites.All)
            {
                var own = point - new Vector2(site.Position.X, site.Position.Z);
                float height = AirportTemplates.Grid(site).Solid(own.X, own.Y);
                Assert.True(height < LowGround, $"{path} has a point at {point} on {height:F0} m of {site.Name}");
            }
    }

    [Fact]
    public void The_thirteen_places_are_each_registered_under_their_name()
    {
        var catalogue = new Catalogue();
        AirportTemplates.Register(catalogue);
        foreach (var name in AirportAndPlaneData.airportName) Assert.Contains(AirportTemplates.Prefix + name, catalogue.TemplatePaths);
        // This compares order as well as content: code that takes a runway's index as id - 1
        // relies on both lists running alike.
        Assert.Equal(RunwayNames.names, AirportSites.All.Select(site => site.RunwayName));
    }
}
