using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>The faults a fighter's parts can have that its pictures hide until someone flies it: a flame buried in the tail, a rotor through the wing, a box off the model.</summary>
public class OddFighterTests
{
    static readonly PlaneModel[] Planes = [HeavyTransport.Model, TiltRotor.Model, FacetedStealth.Model, SpaceGlider.Model, FlyingWing.Model, HypersonicDart.Model];

    public static TheoryData<string> Names => [.. Planes.Select(plane => plane.Name)];

    static PlaneModel Plane(string name) => Planes.Single(plane => plane.Name == name);

    static Box Bounds(PlaneModel plane) => plane.Body.Geometry.Bounds.With(plane.Gear.Geometry.Bounds);

    /// <summary>The ahead and cockpit views stand 20 m before the origin, and the hangar shows a fighter twice its size in a bay built for the first one.</summary>
    [Theory, MemberData(nameof(Names))]
    public void It_fits_the_chase_camera_and_the_hangar(string name)
    {
        var plane = Plane(name);
        var bounds = Bounds(plane);
        if (plane.Propeller != null)
            foreach (var hub in plane.MoreHubs.Prepend(plane.Hub)) bounds = bounds.With(plane.Propeller.Geometry.Bounds.Moved(hub));
        Assert.InRange(bounds.Max.Z, 4, 14);
        Assert.InRange(bounds.Size.Z, 9, 23);
        Assert.InRange(bounds.Size.X, 8, 25);
        Assert.True(plane.BodyBox.Min.Y < 0 && plane.BodyBox.Max.Y > 0 && plane.BodyBox.Min.Z < 0 && plane.BodyBox.Max.Z > 0, "the chase camera's target, the origin, is outside the body");
    }

    [Theory, MemberData(nameof(Names))]
    public void Its_contact_boxes_lie_on_the_model(string name)
    {
        var plane = Plane(name);
        var bounds = Bounds(plane);
        const float slack = 0.3f; // m
        foreach (var (part, box) in new[] { ("body", plane.BodyBox), ("wings", plane.WingBox), ("gear", plane.GearBox) })
        {
            Assert.True(Vector3.Min(box.Min, bounds.Min - new Vector3(slack)) == bounds.Min - new Vector3(slack), $"{part} box reaches below or behind the model");
            Assert.True(Vector3.Max(box.Max, bounds.Max + new Vector3(slack)) == bounds.Max + new Vector3(slack), $"{part} box reaches above or beyond the model");
        }
        Assert.True(plane.WingBox.Size.X > plane.Body.Geometry.Bounds.Size.X * 0.9f, "the wings' box does not reach the wing tips");
    }

    /// <summary>A nozzle sits on the body and nothing of the body lies behind it, or the boost flame streams through the plane or out of thin air.</summary>
    [Theory, MemberData(nameof(Names))]
    public void Its_flames_leave_free_nozzles(string name)
    {
        var plane = Plane(name);
        var body = Surface(plane.Body.Geometry);
        foreach (var nozzle in plane.Nozzles)
        {
            float r = plane.NozzleRadius;
            Assert.True(body.Min(point => Vector3.Distance(point, nozzle)) < r * 0.6f, $"the nozzle at {nozzle} is off the body");
            var behind = body.Where(point => point.Z < nozzle.Z - r && new Vector2(point.X - nozzle.X, point.Y - nozzle.Y).Length() < r * 0.9f).ToList();
            Assert.True(behind.Count == 0, $"the body at {behind.FirstOrDefault()} lies behind the nozzle at {nozzle}");
        }
    }

    /// <summary>Points spread over every triangle of a surface, so that a large flat facet counts as much as a finely curved one.</summary>
    static List<Vector3> Surface(Geometry geometry)
    {
        const int steps = 12;
        List<Vector3> points = [];
        foreach (var (a, b, c) in MeshCheck.Triangles(geometry))
            for (int u = 0; u <= steps; u++)
                for (int v = 0; u + v <= steps; v++)
                    points.Add(a + (b - a) * (u / (float)steps) + (c - a) * (v / (float)steps));
        return points;
    }

    /// <summary>Every propeller turns on a hub that the body carries, and its blades sweep a disc that no part of the body crosses.</summary>
    [Theory, MemberData(nameof(Names))]
    public void Its_propellers_turn_clear_of_the_body(string name)
    {
        var plane = Plane(name);
        if (plane.Propeller == null) return;
        var blades = plane.Propeller.Geometry.Bounds;
        float reach = MeshCheck.Positions(plane.Propeller.Geometry).Max(point => new Vector2(point.X, point.Y).Length());
        var body = Surface(plane.Body.Geometry);
        foreach (var hub in plane.MoreHubs.Prepend(plane.Hub))
        {
            Assert.Contains(body, point => Vector3.Distance(point, hub) < 1);
            var struck = body.Where(point => point.Z > hub.Z + blades.Min.Z && point.Z < hub.Z + blades.Max.Z)
                .Where(point => new Vector2(point.X - hub.X, point.Y - hub.Y).Length() is float off && off > reach * 0.2f && off < reach).ToList();
            Assert.True(struck.Count == 0, $"the blades at {hub} cross the body at {struck.FirstOrDefault()}");
            Assert.True(hub.Y - reach > -Stance.Fighter + 0.3f, "the blades strike the ground");
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void Its_vapour_streams_from_its_wing_tips(string name)
    {
        var plane = Plane(name);
        var body = MeshCheck.Positions(plane.Body.Geometry).ToList();
        float tip = plane.Body.Geometry.Bounds.Max.X;
        Assert.Equal(2, plane.TrailPoints.Length);
        foreach (var point in plane.TrailPoints)
        {
            Assert.True(point.X > tip * 0.85f, $"the trail point at {point} is not at the wing tip");
            Assert.Contains(body, corner => Vector3.Distance(corner, point) < 0.8f);
        }
    }
}
