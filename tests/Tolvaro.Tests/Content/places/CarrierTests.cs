/*
 * Checks how the deck, the waiting fighter and the take-off marks fit together, and what the start
 * view costs to draw. Each test opens its own carrier scene and finds what it needs by object
 * name. The take-off test takes only the fighter's extent from the scene and computes the roll in
 * its own loop without stepping the session, so its timings hold for the flight only while the
 * acceleration written there matches the flight's.
 */
using Ship = Tolvaro.Content.Carrier.Carrier;

namespace Tolvaro.Tests.Content;

/// <summary>The deck carries the waiting fighter, and its marks give the take-off the timing the flight expects.</summary>
public sealed class CarrierTests
{
    static Session Open() => new Session(new() { Catalogue = CarrierWorld.Catalogue() }).Open(CarrierWorld.Scene);

    [Fact]
    public void The_deck_lies_under_the_start_pose_as_a_named_runway_on_the_shadow_layer()
    {
        using var session = Open();
        var hit = Rays.Cast(Ship.StartPosition, -Vector3.UnitY, 50, Layers.Mask(Layers.Ground));
        Assert.NotNull(hit);
        Assert.Equal(Ship.DeckName, hit.Value.Object.Name);
        Assert.Equal(RunwayNames.RunWay, hit.Value.Object.Tag);
        // The deck carries the runway tag but has no index among the airports' runway names.
        Assert.Equal(-1, RunwayNames.IndexOf(Ship.DeckName));
        // The ray starts at the start pose, so its length to the deck is the height at which the
        // fighter stands.
        Assert.Equal(global::Tolvaro.Content.Aircraft.Stance.Fighter, hit.Value.Distance, 0.05f);
    }

    [Fact]
    public void The_waiting_fighters_gear_touches_the_deck_and_its_body_touches_nothing()
    {
        using var session = Open();
        var fighter = session.Stage.Scene!.Find("F18")!;
        var deck = session.Stage.Scene.Find(Ship.DeckName)!.Get<Volume>().Bounds;
        var gear = fighter.Child("WheelCollider")!.Get<Volume>().Bounds;
        var body = fighter.Child("BodyCollider")!.Get<Volume>().Bounds;
        // Gear and deck must overlap in height to touch, while the body needs more than 1 m of
        // clearance.
        Assert.True(gear.Min.Y < deck.Max.Y, $"gear {gear} over deck {deck}");
        Assert.True(body.Min.Y > deck.Max.Y + 1, $"body {body} over deck {deck}");
        var turn = session.Stage.Scene.Find(Ship.TurnMarkName)!.Get<Volume>().Bounds;
        Assert.True(body.Max.Z < turn.Min.Z, "the turn mark begins ahead of the waiting fighter's nose");
    }

    /// <summary>
    /// The take-off's roll: the speed gathers 1, 11, then 21 m/s each second from the first frames on, and the body's volume
    /// meets the marks with its nose and leaves them with its tail.
    /// </summary>
    [Fact]
    public void The_lift_off_zone_ends_at_the_bow_and_leaves_a_person_time_to_react()
    {
        using var session = Open();
        var body = session.Stage.Scene!.Find("F18")!.Child("BodyCollider")!.Get<Volume>().Bounds;
        // Distances from the start position to each end of the body, so that z + nose and z - tail
        // follow both ends as z moves.
        float nose = body.Max.Z - Ship.StartPosition.Z, tail = Ship.StartPosition.Z - body.Min.Z;

        const float Step = 1 / 60f;
        float z = Ship.StartPosition.Z, speed = 0, growth = 1, time = 0;
        float? turnAt = null, entry = null, exit = null, exitSpeed = null;
        while (exit == null && time < 20)
        {
            // Growth rises before it is used: the first frame gathers speed at 11, the second and
            // later ones at 21. After 288 frames, or 4.8 s, the speed is 288 * 21 / 60 less 10 /
            // 60, about 100.6 m/s.
            if (growth < 20) growth += 10;
            speed += growth * Step;
            z += speed * Step;
            time += Step;
            if (turnAt == null && z + nose > Ship.TurnMarkFrom) turnAt = time;
            if (entry == null && z + nose > Ship.FlyMarkFrom) entry = time;
            // The zone is left only when the tail passes its end, which also ends the loop. If
            // that does not happen within 20 s, exit stays null and the comparison on exit - entry
            // is false, so the test fails.
            if (z - tail > Ship.FlyMarkTo) (exit, exitSpeed) = (time, speed);
        }
        Assert.Equal(Ship.BowZ, Ship.FlyMarkTo);
        Assert.True(turnAt < 0.5f, $"the turn begins after {turnAt} s");
        Assert.True(exit - entry >= 1.3f, $"the zone is crossed in {exit - entry} s");
        Assert.InRange(exit!.Value, 4.6f, 5.2f);
        Assert.InRange(exitSpeed!.Value, 98, 108);
    }

    [Fact]
    public void The_start_view_keeps_within_the_renderers_budget_of_triangles()
    {
        const int Budget = 40_000;
        using var session = Open();
        var camera = Camera.Main!;
        camera.Object.Position = Ship.StartPosition + new Vector3(0, 7, -24);
        camera.Object.Angles = Turn.AnglesAlong(new(0, -0.1f, 1));
        session.Step();
        int total = 0, carrier = 0;
        // Starting from objects without a parent counts each model once, under the root it belongs
        // to, which lets the carrier's share be told apart.
        foreach (var root in Scene.Current.Objects.Where(o => o.Parent == null))
            foreach (var model in root.AllInTree<Model>())
            {
                if (!model.IsInView || model.Mesh == null) continue;
                int triangles = model.Mesh.Geometry.Triangles.Sum(slot => slot.Length) / 3;
                total += triangles;
                if (root.Name == "carrier") carrier += triangles;
            }
        Assert.True(total <= Budget, $"{total} triangles in view, {carrier} of them the carrier's");
        // Guards against meeting the budget with the carrier out of view.
        Assert.True(carrier > 200, $"the carrier is in view with {carrier} triangles");
    }
}
