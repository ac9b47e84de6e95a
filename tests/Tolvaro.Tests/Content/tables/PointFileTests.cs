namespace Tolvaro.Tests.ContentTables;

public class PointFileTests
{
    public static TheoryData<int> Airports() => [.. Enumerable.Range(1, 13)];

    /// <summary>Places reach 8 km from their runway; beyond that, and clear of the others', there is only sea.</summary>
    const float LandReach = 8000; // m

    static float NearestOtherRunway(int airport, Vector3 p) =>
        Enumerable.Range(1, 13).Where(a => a != airport).Min(a => Vector2.Distance(World.Flat(p), World.Flat(World.Runway(a))));

    [Theory]
    [MemberData(nameof(Airports))]
    public void GoalPointsLieOverTheSeaWithinReachOfTheRunway(int airport)
    {
        string path = "AirportPointData/" + World.Name(airport);
        var points = Shipped.Points(path);
        int mostGoals = TaskLine.All.Value.Where(t => t.Mode is >= 2 and <= 5 && t.Airports[0] == airport).Select(t => t.GoalCount).DefaultIfEmpty(0).Max();
        Assert.True(points.Length >= Math.Max(mostGoals, 8), $"{path}: {points.Length} points for up to {mostGoals} goals.");
        foreach (var p in points)
        {
            float fromRunway = Vector2.Distance(World.Flat(p), World.Flat(World.Runway(airport)));
            Assert.True(fromRunway is > LandReach and <= 14000, $"{path}: {p} lies {fromRunway:0} m from the runway.");
            Assert.True(NearestOtherRunway(airport, p) > LandReach + 1000, $"{path}: {p} lies over another airport's land.");
            // Each airport's model stands at its centre, which can lie far from its runway (Madrid's is 8.6 km off).
            Assert.True(Enumerable.Range(1, 13).All(a => Vector2.Distance(World.Flat(p), World.Flat(World.Centre(a))) >= 6000), $"{path}: {p} lies by an airport's centre.");
            Assert.Equal(0, p.Y); // goals stand on the water
        }
        // From any first point the chain finds each next goal 2 to 5 km on, without the random jump that could land anywhere.
        for (int first = 0; first < points.Length; first++)
            Assert.True(World.Chain(points, first, Math.Max(mostGoals, 1)) != null, $"{path}: the chain from line {first + 1} runs out before {mostGoals} goals.");
    }

    [Theory]
    [MemberData(nameof(Airports))]
    public void ForcedLandingsStartLinedUpWithTheRunway(int airport)
    {
        string path = "ForceLandingPoint/" + World.Name(airport);
        var points = Shipped.Points(path);
        Assert.True(points.Length >= 4, $"{path}: too few starts.");
        float heading = AirportAndPlaneData.planeInitAngleOnAirport[airport - 1].Y * MathF.PI / 180;
        var axis = new Vector2(MathF.Sin(heading), MathF.Cos(heading));
        foreach (var p in points)
        {
            Vector2 toRunway = World.Flat(World.Target(airport)) - World.Flat(p);
            float distance = toRunway.Length();
            // The glide starts facing the landing target, so a start off the runway's line would land across it.
            float offAxis = MathF.Acos(Math.Min(1, Math.Abs(Vector2.Dot(toRunway / distance, axis)))) * 180 / MathF.PI;
            Assert.True(distance is >= 5000 and <= 10000 && offAxis <= 6, $"{path}: {p} is {distance:0} m out and {offAxis:0.0} degrees off the runway's line.");
            Assert.True(NearestOtherRunway(airport, p) > LandReach, $"{path}: {p} is over another airport.");
        }
    }
}
