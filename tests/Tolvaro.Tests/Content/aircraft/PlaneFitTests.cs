using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>What the flight's cameras and contacts ask of a model's size and parts, beyond its being well made.</summary>
public class PlaneFitTests
{
    public static TheoryData<string> Planes => [.. Fleet.Airliners.Concat(Fleet.Fighters).Select(plane => plane.Name)];
    public static TheoryData<string> Airliners => [.. Fleet.Airliners.Select(plane => plane.Name)];
    public static TheoryData<string> Propellers => [.. Fleet.Airliners.Concat(Fleet.Fighters).Where(plane => plane.Propeller != null).Select(plane => plane.Name)];

    static PlaneModel Plane(string name) => Fleet.Airliners.Concat(Fleet.Fighters).Single(plane => plane.Name == name);

    static Box Bounds(PlaneModel plane)
    {
        var bounds = plane.Body.Geometry.Bounds.With(plane.Gear.Geometry.Bounds);
        if (plane.Propeller is { } propeller)
            foreach (var hub in (Vector3[])[plane.Hub, .. plane.MoreHubs]) bounds = bounds.With(propeller.Geometry.Bounds.Moved(hub));
        return bounds;
    }

    /// <summary>A box that reaches where the plane is not makes it crash on air; one far short lets a wing pass through a tower.</summary>
    [Theory, MemberData(nameof(Planes))]
    public void Its_contact_boxes_lie_on_the_model(string name)
    {
        var plane = Plane(name);
        var bounds = Bounds(plane);
        const float slack = 0.3f; // m: the gear's box may reach a little below the tyres, and rounding
        foreach (var (part, box) in new[] { ("body", plane.BodyBox), ("wing", plane.WingBox), ("gear", plane.GearBox) })
        {
            Assert.True(Vector3.Min(box.Min, bounds.Min - new Vector3(slack)) == bounds.Min - new Vector3(slack) && Vector3.Max(box.Max, bounds.Max + new Vector3(slack)) == bounds.Max + new Vector3(slack),
                $"the {part} box {box} reaches beyond the model {bounds}");
        }
        var body = plane.Body.Geometry.Bounds;
        Assert.True(plane.WingBox.Size.X > body.Size.X * 0.85f, "the wing box stops short of the wing tips");
        // A tail cone or T-tail may overhang the box behind, where a box would reach below the gear in a flare.
        Assert.True(plane.BodyBox.Size.Z > body.Size.Z * 0.7f, $"the body box {plane.BodyBox} covers too little of the fuselage {body}");
    }

    /// <summary>
    /// The chase camera rides 26 m behind the origin and 6 m above it, and the view ahead 26 m in front: an airliner that
    /// reaches either, or whose tail rises to the eye behind it, hides the way ahead.
    /// </summary>
    [Theory, MemberData(nameof(Airliners))]
    public void An_airliner_fits_between_the_chase_cameras(string name)
    {
        var bounds = Bounds(Plane(name));
        Assert.InRange(bounds.Max.Z, 0, 24);
        Assert.InRange(bounds.Min.Z, -22, 0);
        Assert.True(bounds.Max.Y < 6.5f, $"the tail rises {bounds.Max.Y} m above the origin, over the eye");
    }

    /// <summary>
    /// No airliner is another drawn bigger or smaller. Cut into sixteen slices along its length, each plane's half-span and
    /// depth in each slice, as fractions of its length, trace its outline from above and from the side; a rescaled copy
    /// traces the same one.
    /// </summary>
    [Fact]
    public void No_airliner_is_another_rescaled()
    {
        const int slices = 16;
        const float apart = 0.02f; // of the length, in the slice where they differ most
        static float[] Outline(PlaneModel plane)
        {
            var bounds = plane.Body.Geometry.Bounds;
            var points = MeshCheck.Positions(plane.Body.Geometry).ToList();
            var trace = new float[2 * slices];
            for (int i = 0; i < slices; i++)
            {
                float from = bounds.Min.Z + bounds.Size.Z * i / slices, to = from + bounds.Size.Z / slices;
                var slice = points.Where(point => point.Z >= from && point.Z <= to).DefaultIfEmpty().ToList();
                trace[i] = slice.Max(point => MathF.Abs(point.X)) / bounds.Size.Z;
                trace[slices + i] = (slice.Max(point => point.Y) - slice.Min(point => point.Y)) / bounds.Size.Z;
            }
            return trace;
        }
        var outlines = Fleet.Airliners.Select(plane => (plane.Name, Trace: Outline(plane))).ToList();
        foreach (var a in outlines)
            foreach (var b in outlines.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
                Assert.True(a.Trace.Zip(b.Trace).Max(pair => MathF.Abs(pair.First - pair.Second)) > apart, $"{a.Name} and {b.Name} have one outline");
    }

    /// <summary>Every propeller turns at the front of something it is fixed to, clear of the ground and of the body beside it.</summary>
    [Theory, MemberData(nameof(Propellers))]
    public void Its_propellers_sit_on_their_hubs_and_turn_clear(string name)
    {
        var plane = Plane(name);
        float stance = Fleet.Airliners.Contains(plane) ? Stance.Airliner : Stance.Fighter;
        float radius = MeshCheck.Positions(plane.Propeller!.Geometry).Max(point => new Vector2(point.X, point.Y).Length());
        var body = MeshCheck.Positions(plane.Body.Geometry).ToList();
        var blades = MeshCheck.Positions(plane.Propeller.Geometry).Where(point => new Vector2(point.X, point.Y).Length() > radius * 0.35f).ToList();
        var (front, back) = (blades.Max(point => point.Z), blades.Min(point => point.Z));
        Vector3[] hubs = [plane.Hub, .. plane.MoreHubs];
        // The propeller turns about its own z axis, which a plane sitting nose up tilts with it.
        var untilt = Quaternion.Inverse(Turn.FromAngles(plane.HubAngles));
        foreach (var hub in hubs)
        {
            var near = body.Select(point => Vector3.Transform(point - hub, untilt)).ToList();
            // Something of the body lies just behind the hub, within the spinner's reach.
            Assert.Contains(near, point => point.Z < 0 && point.Z > -1.5f && new Vector2(point.X, point.Y).Length() < radius * 0.3f);
            Assert.True(hub.Y - radius > -stance + 0.15f, $"the propeller at {hub} strikes the ground");

            // No part of the body stands in the disc that the blades sweep.
            Assert.DoesNotContain(near, point => point.Z > back && point.Z < front && new Vector2(point.X, point.Y).Length() is var off && off > radius * 0.35f && off < radius);
        }
        Assert.All(hubs, hub => Assert.Contains(hubs, other => Vector3.Distance(other, hub with { X = -hub.X }) < 0.01f));
    }
}
