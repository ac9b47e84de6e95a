namespace Tolvaro.Tests.ContentTables;

public class RingCourseTests
{
    /// <summary>Courses are numbered from 1 without gaps.</summary>
    static IEnumerable<int> CourseNumbers()
    {
        for (int n = 1; Shipped.Texts.ContainsKey(RingCourse.PathOf(n)); n++) yield return n;
    }

    public static TheoryData<int> Courses() => [.. CourseNumbers()];

    [Fact]
    public void ThereAreAtLeastTwelveAndEveryTaskFindsItsCourse()
    {
        Assert.True(CourseNumbers().Count() >= 12, "The air races need at least twelve courses.");
        Assert.All(TaskLine.All.Value.Where(t => t.Mode == 8), t => Assert.True(Shipped.Texts.ContainsKey(RingCourse.PathOf(t.Course)), $"line {t.Line}: no course {t.Course}."));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void ACourseStartsWhereTheTakeOffEnds(int course)
    {
        var c = RingCourse.Load(course);
        Assert.True(c.Nodes.Length >= 4 && c.Rings.Length >= 2, "a course needs four nodes and two rings");
        Vector3 n0 = c.Nodes[0], n1 = c.Nodes[1];
        Assert.True(n0.Z > World.Takeover.Z && n1.Z > n0.Z, $"course {course} must begin beyond z = {World.Takeover.Z}.");
        Assert.True(Math.Abs(n1.Y - World.Takeover.Y) <= 1 && Math.Abs(n0.Y - World.Takeover.Y) <= 1, $"course {course} must begin at the take-off's height.");
        Assert.True(Math.Abs(n1.X - n0.X) <= 0.02f * (n1.Z - n0.Z) && Math.Abs(n1.X) <= 20, $"course {course} must begin heading along +z, in line with the deck.");
        Assert.True(c.Rings[0].Z > n1.Z, "The first ring counts as passed once the fighter's z passes it, so it lies ahead of the start.");
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void TheSplineStaysFlyable(int course)
    {
        var c = RingCourse.Load(course);
        const float Window = 100; // m of path over which a turn's radius is measured
        for (int i = 0, j = 0; i < c.Samples.Length - 1; i++)
        {
            Vector3 d = c.Samples[i + 1] - c.Samples[i];
            float heading = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI, slope = d.Y / MathF.Sqrt(d.X * d.X + d.Z * d.Z);
            // The fighter's pull back to its path measures the distance in x and height only: heading across z, it loses the path.
            Assert.True(Math.Abs(heading) <= 50, $"course {course} heads {heading:0} degrees off +z at {c.Along[i]:0} m.");
            Assert.True(Math.Abs(slope) <= 0.1f, $"course {course} climbs at {slope:0.00} at {c.Along[i]:0} m.");
            Assert.InRange(c.Samples[i].Y, 60, 800);
            while (j < c.Samples.Length - 2 && c.Along[j] - c.Along[i] < Window) j++;
            if (c.Along[j] - c.Along[i] < Window) continue;
            Vector3 e = c.Samples[j + 1] - c.Samples[j];
            float turn = MathF.Abs(Angle(d, e));
            Assert.True(turn == 0 || Window / turn >= 600, $"course {course} turns on a {Window / turn:0} m radius at {c.Along[i]:0} m.");
        }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void RingsSitOnThePathFacingAlongIt(int course)
    {
        var c = RingCourse.Load(course);
        int previous = -1;
        for (int j = 0; j < c.Rings.Length; j++)
        {
            int i = c.Nearest(c.Rings[j]);
            Vector3 s = c.Samples[i], d = c.Samples[Math.Min(i + 1, c.Samples.Length - 1)] - c.Samples[Math.Max(i - 1, 0)];
            Assert.True(Vector2.Distance(World.Flat(s), World.Flat(c.Rings[j])) <= 3 && Math.Abs(s.Y - c.Rings[j].Y) <= 1.5f, $"course {course} ring {j} is off the path.");
            Assert.True(i > previous && (previous < 0 || c.Along[i] - c.Along[previous] >= 300), $"course {course} ring {j} is out of order or crowded.");
            previous = i;
            float yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI, pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180 / MathF.PI;
            Vector3 a = c.RingAngles[j];
            Assert.True(Wrapped(a.Y - yaw) <= 3 && Wrapped(a.X - pitch) <= 2 && Wrapped(a.Z) <= 0.01f, $"course {course} ring {j} faces {a} where the path runs at ({pitch:0.0}, {yaw:0.0}, 0).");
        }
        Assert.True(c.Along[^1] - c.Along[previous] is > 0 and < 500, "the last ring stands just before the course ends");
    }

    // The fighter's height follows the key points with a lagging spring that starts afresh from where the plane is at each key
    // point. A kink in the climb sets it swinging, and a stretch between key points flown in 1.3 to 1.65 s pumps the swing up
    // without end. So every stretch must take longer than that at the fastest fighter's top speed, and at every speed from the
    // slowest a fighter flies to the fastest, each ring must be passed within a few metres of its height.
    [Theory]
    [MemberData(nameof(Courses))]
    public void TheHeightFollowerPassesEveryRingNearItsCentre(int course)
    {
        var c = RingCourse.Load(course);
        var fighters = Plane.Fighter.Value;
        float fastest = fighters.Max(p => p.Speed[9]);
        var kp = c.KeyPoints;
        for (int i = 1; i < kp.Length; i++)
            Assert.True(Vector2.Distance(World.Flat(kp[i]), World.Flat(kp[i - 1])) / fastest >= 1.7f, $"course {course}: key points {i - 1} and {i} are too close for {fastest} m/s.");
        const float SlowestFlight = 50; // m/s, the fighter's least speed without the boost
        for (float speed = SlowestFlight; speed <= fastest + 5; speed += 10)
        {
            var errors = c.HeightErrors(speed);
            Assert.All(errors.Select((e, j) => (e, j)), x => Assert.True(MathF.Abs(x.e) <= 4, $"course {course} at {speed} m/s passes ring {x.j} {x.e:0.0} m off its height."));
        }
    }

    // Steering turns the fighter only while its nose is within 40 degrees of the stretch it is on.
    [Theory]
    [MemberData(nameof(Courses))]
    public void KeyPointsTurnLessThanTheSteeringLimit(int course)
    {
        var kp = RingCourse.Load(course).KeyPoints;
        for (int i = 2; i < kp.Length; i++)
        {
            float turn = MathF.Abs(Angle(kp[i - 1] - kp[i - 2], kp[i] - kp[i - 1])) * 180 / MathF.PI;
            Assert.True(turn <= 35, $"course {course} turns {turn:0} degrees at key point {i - 1}.");
        }
    }

    [Fact]
    public void CoursesRunFromGentleToHard()
    {
        var courses = CourseNumbers().Select(RingCourse.Load).ToArray();
        for (int i = 1; i < courses.Length; i++)
        {
            Assert.True(courses[i].Rings.Length >= courses[i - 1].Rings.Length, $"course {i + 1} has fewer rings than course {i}.");
            Assert.True(Sharpest(courses[i]) <= 1.25f * Sharpest(courses[i - 1]), $"course {i + 1} turns less sharply than course {i}.");
        }
        Assert.True(Sharpest(courses[^1]) <= 0.4f * Sharpest(courses[0]), "the last course should turn far more tightly than the first");
    }

    /// <summary>The tightest turn radius of a course, measured over 100 m of path.</summary>
    static float Sharpest(RingCourse c)
    {
        float tightest = float.MaxValue;
        for (int i = 0, j = 0; i < c.Samples.Length - 1; i++)
        {
            while (j < c.Samples.Length - 2 && c.Along[j] - c.Along[i] < 100) j++;
            float turn = MathF.Abs(Angle(c.Samples[i + 1] - c.Samples[i], c.Samples[j + 1] - c.Samples[j]));
            if (turn > 0) tightest = Math.Min(tightest, (c.Along[j] - c.Along[i]) / turn);
        }
        return tightest;
    }

    static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(a.X * b.Z - a.Z * b.X, a.X * b.X + a.Z * b.Z);

    static float Wrapped(float degrees) => MathF.Abs(((degrees % 360) + 540) % 360 - 180);
}
