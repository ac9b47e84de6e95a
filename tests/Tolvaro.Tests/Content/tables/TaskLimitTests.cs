namespace Tolvaro.Tests.ContentTables;

/// <summary>Whether the planes a player has by each band can do the tasks of that band: fuel, time limits and flight lengths.</summary>
public class TaskLimitTests
{
    static TaskLine[] Lines => TaskLine.All.Value;

    static IEnumerable<TaskLine> Band(int band) => TaskLine.LinesOf(band).Select(i => Lines[i]);

    [Fact]
    public void FuelCoversEveryLegForAPlaneTheBandCanOwn()
    {
        var failures = new List<string>();
        for (int band = 0; band < 9; band++)
        {
            float fuel = World.Fuel(band);
            foreach (var t in Band(band).Where(t => t.Mode is >= 1 and <= 5))
            {
                float longest = t.Mode == 1
                    ? t.Airports.Zip(t.Airports.Skip(1)).Max(p => World.RunwayToRunway(p.First, p.Second))
                    : GoalRoutes(t.Airports[0], t.GoalCount).Max();
                if (World.FuelFor(longest) > fuel) failures.Add($"line {t.Line}: {longest / 1000:0.0} km needs {World.FuelFor(longest):0} fuel; band {band + 1} carries {fuel}.");
                // The card asks for the whole route's fuel, counted between centres, though the plane refuels at every stop.
                int card = CardFuel(t.Airports);
                if (t.Mode == 1 && card > fuel) failures.Add($"line {t.Line}: the card asks for {card} fuel; band {band + 1} carries {fuel}.");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static int CardFuel(int[] airports)
    {
        float d = airports.Zip(airports.Skip(1)).Sum(p => Vector3.Distance(World.Centre(p.First), World.Centre(p.Second)));
        return 10 * (int)((d * 25 / 1000 + 5) / 10);
    }

    static IEnumerable<float> GoalRoutes(int airport, int goals)
    {
        var points = Shipped.Points("AirportPointData/" + World.Name(airport));
        return Enumerable.Range(0, points.Length).Select(h => World.ChainLength(airport, points, World.Chain(points, h, goals)!));
    }

    // Limits are worked out for the fastest fighter a player of the band can own, un-upgraded, flying flat out.
    [Fact]
    public void TimeLimitsLeaveRoomForAMistake()
    {
        var failures = new List<string>();
        for (int band = 0; band < 9; band++)
        {
            float v = World.FighterSpeed(band);
            foreach (var t in Band(band).Where(t => t.Mode >= 7))
            {
                float rs = t.ReferenceSpeed;
                switch (t.Mode)
                {
                    case 7:
                        var a = t.Airports;
                        float limit = Math.Max(25, (Vector3.Distance(World.LimitOrigin, World.Centre(a[0])) + a.Zip(a.Skip(1)).Sum(p => Vector3.Distance(World.Centre(p.First), World.Centre(p.Second)))) / rs);
                        float flown = Vector2.Distance(World.Flat(World.Takeover), World.Flat(World.Target(a[0]))) + a.Zip(a.Skip(1)).Sum(p => World.RunwayToRunway(p.First, p.Second));
                        float needed = 1.15f * flown / v + 20 * a.Length; // 20 s for each descent, landing and stop
                        if (limit < needed) failures.Add($"line {t.Line}: {limit:0} s to land at {t.Where}, {needed:0} s needed at {v} m/s.");
                        break;
                    case 8:
                        float measured = RingCourse.Load(t.Course).Length, length = Shipped.Decimal(t.Length);
                        if (Math.Abs(length - measured) > 0.03f * measured) failures.Add($"line {t.Line}: the course is {measured:0} m, the table says {length}.");
                        break;
                    default:
                        // The shortest leg between goals is 1000 m, and each needs a turn of a few seconds on top of 1.2 times the flight.
                        if (1.2f * 1000 / rs < 1000 / v + 5) failures.Add($"line {t.Line}: reference speed {rs} leaves no time to turn between goals at {v} m/s.");
                        break;
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // A race rewards steering: at the band's fighter, flat out, a pilot who threads all but one ring dead centre earns the
    // master time with a miss to spare on the limit, and one who only holds the boost finishes above the master time.
    // The first fighter flight is a lesson and only has to be easy.
    [Fact]
    public void RacesRewardSteeringOverTheBoostAlone()
    {
        var failures = new List<string>();
        for (int band = 0; band < 9; band++)
        {
            float v = World.FighterSpeed(band);
            foreach (var t in Band(band).Where(t => t.Mode == 8))
            {
                var course = RingCourse.Load(t.Course);
                float limit = Shipped.Decimal(t.Length) / t.ReferenceSpeed * 1.3f, master = 0.9f * limit;
                var (seconds, misses) = AutoPilot.Fly(course, v);
                float boostOnly = seconds + misses.Sum(AutoPilot.Penalty), careful = seconds - (misses.Length - 1);
                if (seconds > 1.1f * course.Length / v) failures.Add($"line {t.Line}: left to itself the fighter strays and takes {seconds:0} s.");
                if (t.Line == 8)
                {
                    if (limit < 1.3f * course.Length / v) failures.Add($"line 8: {limit:0} s is no easy first race.");
                    continue;
                }
                if (limit < careful + 7.5f || master < careful + 0.5f) failures.Add($"line {t.Line}: a careful pilot takes {careful:0.0} s against a limit of {limit:0.0} s.");
                if (boostOnly <= master) failures.Add($"line {t.Line}: holding the boost alone earns the master time ({boostOnly:0.0} s against {master:0.0} s).");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // A new player flies at 150 m/s in the first airliner and 160 m/s in the first fighter: the first band's flights last one to three minutes.
    [Fact]
    public void EarlyFlightsLastOneToThreeMinutes()
    {
        float airliner = Plane.Airliner.Value[0].Speed[0], fighter = Plane.Fighter.Value[0].Speed[0];
        const float TakeOffAndLanding = 40; // s
        foreach (var t in Band(0).Where(t => t.Mode <= 8))
        {
            var a = t.Airports;
            float[] seconds = t.Mode switch
            {
                1 => [a.Zip(a.Skip(1)).Sum(p => World.RunwayToRunway(p.First, p.Second)) / airliner + TakeOffAndLanding],
                <= 5 => [GoalRoutes(a[0], t.GoalCount).Min() / airliner + TakeOffAndLanding / 2, GoalRoutes(a[0], t.GoalCount).Max() / airliner + TakeOffAndLanding / 2],
                6 => [.. Shipped.Points("ForceLandingPoint/" + World.Name(a[0])).Select(p => Vector2.Distance(World.Flat(p), World.Flat(World.Target(a[0]))) / 100)],
                7 => [Vector2.Distance(World.Flat(World.Takeover), World.Flat(World.Target(a[0]))) / fighter + TakeOffAndLanding / 2],
                _ => [RingCourse.Load(t.Course).Length / fighter],
            };
            Assert.All(seconds, s => Assert.True(s is >= 50 and <= 180, $"line {t.Line} (mode {t.Mode}) takes {s:0} s."));
        }
    }
}
