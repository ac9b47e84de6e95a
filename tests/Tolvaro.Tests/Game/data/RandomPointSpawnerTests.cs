/*
 * Checks how goal points are placed. Chain draws a random first line from a point file's text and
 * then steps from point to point, pointSpawn picks the file by the current task, and
 * pointSpawnInBattle scatters goals around a centre without being given a file. The draws are
 * random, so tests either repeat many rounds or compare results in a way that does not depend on
 * order.
 */
namespace Tolvaro.Tests.Game.data;

public class RandomPointSpawnerTests
{
    /// <summary>Chains of two until the first point falls on line 1, whose successor the file order then decides.</summary>
    static Vector3 SecondAfterLine1((float X, float Z)[] points)
    {
        string file = DataFixture.PointFile(points);
        for (int round = 0; round < 500; round++)
        {
            // The last argument becomes the height of each point, hence the 50 in the comparison
            // below.
            var chain = RandomPointSpawner.Chain(file, 2, 50);
            if (chain[0] == new Vector3(points[0].X, 50, points[0].Z)) return chain[1];
        }
        // Throwing keeps a start that was never drawn apart from a wrong second point.
        throw new InvalidOperationException("Line 1 was never drawn first.");
    }

    [Theory]
    // lines 3 and 7 both qualify: the earlier in the file is taken
    [InlineData(new float[] { 0, 0, 100, 0, 3000, 0, 20000, 0, 21000, 0, 22000, 0, 0, 3000 }, 3000, 0)]
    // exactly 5000 does not qualify, exactly 2000 does
    [InlineData(new float[] { 0, 0, 5000, 0, 0, 2000, 30000, 0 }, 0, 2000)]
    public void Each_point_is_the_first_free_line_2000_to_5000_metres_on(float[] coordinates, float x, float z)
    {
        using var session = DataFixture.Session().Boot();
        // Attribute arguments cannot hold tuples, so the rows carry flat x, z pairs that are cut
        // up here.
        var points = coordinates.Chunk(2).Select(pair => (pair[0], pair[1])).ToArray();
        Assert.Equal(new Vector3(x, 50, z), SecondAfterLine1(points));
    }

    /// <summary>
    /// The number on top is one more than the usable lines, so 2 leaves a single point. The file's
    /// middle coordinate, 316, gives way to the height asked for, 7.
    /// </summary>
    [Fact]
    public void A_file_whose_count_is_2_has_one_usable_line()
    {
        using var session = DataFixture.Session().Boot();
        // Line 2 lies past the count and is never read.
        Assert.Equal([new Vector3(40, 7, 60)], RandomPointSpawner.Chain("2\n(40, 316, 60)\n(900, 0, 900)", 1, 7));
    }

    [Fact]
    public void Lines_without_a_good_neighbour_are_drawn_once_each()
    {
        // Neighbours lie 10000 apart, beyond the 5000 limit, so no step finds a fitting line. The
        // fallback must still pick unused lines: 5 goals on 5 lines give 5 different points.
        using var session = DataFixture.Session().Boot();
        string file = DataFixture.PointFile([(0, 0), (10000, 0), (20000, 0), (30000, 0), (40000, 0)]);
        for (int round = 0; round < 50; round++) Assert.Equal(5, RandomPointSpawner.Chain(file, 5, 0).Distinct().Count());
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void More_goals_than_lines_is_logged_and_still_placed()
    {
        using var session = DataFixture.Session().Boot();
        var chain = RandomPointSpawner.Chain(DataFixture.PointFile([(0, 0), (3000, 0)]), 5, 0, "AirportPointData/Guam");
        Assert.Equal(5, chain.Length);
        Assert.Contains("5 goals were asked of AirportPointData/Guam, which has 2 usable lines; lines are used again.", session.Errors);
        // A null text still yields a point at x 0 and z 0. Y is overwritten before comparing, so
        // its height is not tested.
        Assert.Equal([new Vector3(0, 9, 0)], RandomPointSpawner.Chain(null, 1, 9).Select(p => p with { Y = 9 }));
    }

    [Fact]
    public void An_airliner_task_takes_its_points_from_its_first_airports_file()
    {
        using var session = DataFixture.Session(change: texts => texts["AirportPointData/Tokyo"] = DataFixture.PointFile([(1, 1), (2001, 1)])).Boot();
        TaskData.isPassengerTask = true;
        // Only Tokyo's text is replaced, so getting its two points back shows that the first
        // entry, 7, chose the file and not the 2.
        TaskData.passengerTask[0].airports = [7, 2];
        PlayingMethod.method = PlayingMethod.Method.PassengerCollectMedal;
        var points = RandomPointSpawner.pointSpawn(Vector3.Zero, 2, 300, 5000, 1000);
        // Either line may be drawn first, hence the sorting. The points are exactly 2000 apart,
        // which still counts as a fitting step.
        Assert.Equal([new Vector3(1, 300, 1), new Vector3(2001, 300, 1)], points.OrderBy(p => p.X));
        Assert.NotNull(RandomPointSpawner.pointData);
    }

    [Fact]
    public void Scattered_goals_keep_their_spacing_around_the_base()
    {
        using var session = DataFixture.Session().Boot();
        var centre = TaskData.battlePlaneInitPos;
        for (int round = 0; round < 50; round++)
        {
            var points = RandomPointSpawner.pointSpawnInBattle(centre, 6, 1000, 5000, 1000);
            // The distance from the centre is measured on the ground, without height, while the
            // spacing below is the full distance between consecutive goals only.
            Assert.All(points, p => Assert.InRange(Vector2.Distance(new(p.X, p.Z), new(centre.X, centre.Z)), 1753, 4907));
            Assert.All(points.Zip(points.Skip(1), Vector3.Distance), gap => Assert.InRange(gap, 1000, 5000));
        }
        Assert.Equal(2000, RandomPointSpawner.airportDis);
        Assert.Empty(session.Errors);
    }
}
