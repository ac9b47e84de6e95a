/*
 * Hands made-up scene objects straight to the contact listeners of the fighter's and the
 * airliner's body, wheels and wings, so no physics or flying into things is needed. FighterPart
 * and AirlinerPart find the listener, a test calls OnContactBegin or OnContactEnd on it, and the
 * result is read from the plane, the listener or the GameManager. The listeners decide by the tag
 * and, for the fighter, also by the name of what they touch. A flight must be open before a part
 * is looked up, because the parts hang on the current plane.
 */
namespace Tolvaro.Tests.Game.flight;

/// <summary>What each trigger volume of the two planes makes of a touch: a crash, a flag, or nothing.</summary>
public class ContactTests
{
    public enum Part { Body, Wheels, Wings }

    const string Untagged = "";

    /// <summary>
    /// A star 20 km out, so that no flight here ends by reaching its goal.
    /// </summary>
    static readonly Vector3[] FarGoal = [new(0, 1000, 20000)];

    static Session Fighter() => FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: FarGoal));

    static IContactListener FighterPart(Part part)
    {
        var plane = FighterFixture.Plane.Object;
        return part switch
        {
            Part.Body => plane.Child("BodyCollider")!.Get<BattlePlaneBodyCollider>(),
            Part.Wheels => plane.Child("WheelCollider")!.Get<BattlePlaneWheelCollider>(),
            _ => plane.Child("WingCollider")!.Get<BattlePlaneWingCollider>(),
        };
    }

    static IContactListener AirlinerPart(Part part)
    {
        var plane = FlightFixture.Plane.Object;
        return part switch
        {
            Part.Body => plane.Child("body")!.Get<PassengerPlaneBodyCollider>(),
            Part.Wheels => plane.Child(PassengerPlane.WheelName)!.Get<PlaneWheelCollider>(),
            _ => plane.Child("wings")!.Get<WingCollider>(),
        };
    }

    /// <summary>
    /// A crash needs both signs: the plane is switched off and the failure is recorded as its
    /// destruction. Either alone could have another cause.
    /// </summary>
    static bool Crashed(AirPlane plane) =>
        !plane.Object.Active && GameManager.instance!.failReason == GameManager.FailReason.PlaneDestroy;

    /// <summary>
    /// Tag and name are tested together: an untagged rock destroys the fighter, while an untagged
    /// object called self does not. A runway is deadly to body and wings but is missing from the
    /// wheel rows, because wheels may touch it.
    /// </summary>
    [Theory]
    [InlineData(Part.Body, "RunWay", "carrierDeck", true)]
    [InlineData(Part.Body, Untagged, "rock", true)]
    [InlineData(Part.Body, "Start", "rock", false)]
    [InlineData(Part.Body, "Ring", "rock", false)]
    [InlineData(Part.Body, Untagged, "self", false)]
    [InlineData(Part.Wheels, Untagged, "rock", true)]
    [InlineData(Part.Wheels, "Ring", "rock", false)]
    [InlineData(Part.Wheels, "TargetRing", "rock", false)]
    [InlineData(Part.Wheels, "Goal", "rock", false)]
    [InlineData(Part.Wheels, "Start", "rock", false)]
    [InlineData(Part.Wheels, "FlyMark", "rock", false)]
    [InlineData(Part.Wheels, "TurnMark", "rock", false)]
    [InlineData(Part.Wheels, Untagged, "self", false)]
    [InlineData(Part.Wings, "RunWay", "carrierDeck", true)]
    [InlineData(Part.Wings, Untagged, "rock", true)]
    [InlineData(Part.Wings, "Goal", "rock", false)]
    [InlineData(Part.Wings, "TurnMark", "rock", false)]
    [InlineData(Part.Wings, Untagged, "self", false)]
    public void A_fighter_crashes_on_what_no_rule_spares(Part part, string tag, string name, bool crash)
    {
        using var session = Fighter();
        session.Step();
        FighterPart(part).OnContactBegin(new SceneObject(name) { Tag = tag });
        Assert.Equal(crash, Crashed(FighterFixture.Plane));
    }

    /// <summary>
    /// The name is the same in each row, so the tag alone decides. Body spares Wing and wings spare
    /// Body, because the two volumes belong to one plane.
    /// </summary>
    [Theory]
    [InlineData(Part.Body, "RunWay", true)]
    [InlineData(Part.Body, Untagged, true)]
    [InlineData(Part.Body, "Wing", false)]
    [InlineData(Part.Body, "Goal", false)]
    [InlineData(Part.Body, "CurrentGoal", false)]
    [InlineData(Part.Wheels, Untagged, true)]
    [InlineData(Part.Wheels, "Goal", false)]
    [InlineData(Part.Wheels, "CurrentGoal", false)]
    [InlineData(Part.Wings, "RunWay", true)]
    [InlineData(Part.Wings, Untagged, true)]
    [InlineData(Part.Wings, "Body", false)]
    [InlineData(Part.Wings, "Goal", false)]
    public void An_airliner_crashes_on_anything_but_its_own_parts_and_the_goals(Part part, string tag, bool crash)
    {
        using var session = FlightFixture.Fly(line: 1);
        session.Step();
        AirlinerPart(part).OnContactBegin(new SceneObject("thing") { Tag = tag });
        Assert.Equal(crash, Crashed(FlightFixture.Plane));
    }

    /// <summary>
    /// The rows sit one degree either side of the limits: 59 counts and 61 does not, 119 does not
    /// and 121 does. 0 and 180 both count, so a ring may be flown from either side.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(59, false, true)]
    [InlineData(61, false, false)]
    [InlineData(90, false, false)]
    [InlineData(119, true, false)]
    [InlineData(121, true, true)]
    [InlineData(180, false, true)]
    public void A_target_ring_met_about_square_to_its_opening_is_not_counted(float angle, bool byPart, bool counted)
    {
        using var session = Fighter();
        session.Step();
        var body = (BattlePlaneBodyCollider)FighterPart(Part.Body);
        // With the fighter turned to zero, the ring's own yaw is the angle between the two.
        FighterFixture.Plane.Object.Angles = Vector3.Zero;
        // The fixture's band is 30 degrees either side of square; a ring's trigger may be a part of the tagged ring.
        var ring = new SceneObject("ring") { Tag = FighterTags.TargetRing, LocalAngles = new(0, angle, 0) };
        var touched = byPart ? new SceneObject("part") { Tag = FighterTags.Ring } : ring;
        // The part has no turn of its own and takes the ring's, so the listener has to look up to
        // the parent tagged TargetRing for this touch to count.
        if (byPart) ring.AddChild(touched);
        body.OnContactBegin(touched);
        Assert.Equal(counted, body.isPassing);
        // 90 less and plus the fixture's notPassAngle of 30.
        Assert.Equal(new Vector2(60, 120), body.passAngle);
        Assert.False(GameManager.gameOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_runway_marks_its_airport_under_the_wheels_and_touches_down_only_on_an_approach(bool fighter)
    {
        using var session = fighter ? Fighter() : FlightFixture.Fly(line: 1);
        session.Step();
        AirPlane plane = fighter ? FighterFixture.Plane : FlightFixture.Plane;
        var wheels = fighter ? FighterPart(Part.Wheels) : AirlinerPart(Part.Wheels);
        // The runway's place in the names array is also its place in getAirport, so this one is
        // expected to set entry 5.
        var munich = new SceneObject(RunwayNames.names[5]) { Tag = RunwayNames.RunWay };
        var deck = new SceneObject("carrierDeck") { Tag = RunwayNames.RunWay };

        // Already rolling on a runway and not on approach: a second runway is no touch-down, but its airport is marked.
        Array.Clear(plane.getAirport);
        (plane.isOnRunway, plane.isLanding, plane.isWill_landing) = (true, false, false);
        wheels.OnContactBegin(munich);
        Assert.True(plane.getAirport[5]);
        Assert.False(plane.isLanding);

        wheels.OnContactEnd(munich);
        Assert.False(plane.getAirport[5]);
        Assert.False(plane.isOnRunway);

        // On approach the runway is a touch-down.
        plane.isWill_landing = true;
        wheels.OnContactBegin(munich);
        Assert.True(plane.isOnRunway && plane.isLanding && plane.getAirport[5]);
        // The touch-down uses up the approach, so a further runway contact is not a second
        // landing.
        Assert.False(plane.isWill_landing);

        // A runway that is no airport's marks nothing, and leaving it still leaves the ground.
        wheels.OnContactBegin(deck);
        // The Munich contact was never ended, so entry 5 stays set even though the plane counts as
        // off the runway.
        wheels.OnContactEnd(deck);
        Assert.Equal([5], Enumerable.Range(0, plane.getAirport.Length).Where(i => plane.getAirport[i]));
        Assert.False(plane.isOnRunway);
        Assert.False(GameManager.gameOver);
    }
}
