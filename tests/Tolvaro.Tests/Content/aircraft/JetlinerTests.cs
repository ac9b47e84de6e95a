using System.Numerics;
using Tolvaro.Content.Aircraft;
using Tolvaro.Runtime;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>The jet airliners: built from one description each, they must still fit together and differ from each other.</summary>
public class JetlinerTests
{
    public static readonly Jetliner[] Shapes = [BusinessJet.Shape, ShortHaulTwin.Shape, WideTwin.Shape, MidSizeTwin.Shape, LargeTwin.Shape, CompositeTwin.Shape, EfficientTwin.Shape];
    public static IEnumerable<string> Jets => Shapes.Select(shape => shape.Name);
    public static TheoryData<string> Names => [.. Jets];

    static PlaneModel Plane(string name) => Fleet.Airliners.Single(plane => plane.Name == name);
    static Jetliner Shape(string name) => Shapes.Single(shape => shape.Name == name);

    [Fact]
    public void Every_jet_flies_in_the_fleet_in_the_order_of_the_plane_table()
    {
        var names = Fleet.Airliners.Select(plane => plane.Name).ToList();
        Assert.All(Jets, name => Assert.Contains(name, names));
        var order = names.Select(name => Array.IndexOf(AirportAndPlaneData.PassengerplaneName, name)).ToList();
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.Order(), order);
    }

    /// <summary>The boxes the flight meets things with lie on the model, and the engines, gear and tail are where they belong.</summary>
    [Theory, MemberData(nameof(Names))]
    public void Its_parts_and_boxes_sit_where_they_belong(string name)
    {
        var (plane, jet) = (Plane(name), Shape(name));
        var body = plane.Body.Geometry.Bounds;
        var gear = plane.Gear.Geometry.Bounds;
        const float slack = 0.3f; // m
        foreach (var (part, box) in new[] { ("body", plane.BodyBox), ("wing", plane.WingBox), ("gear", plane.GearBox) })
        {
            var all = body.With(gear);
            Assert.True(box.Min.X >= all.Min.X - slack && box.Max.X <= all.Max.X + slack && box.Min.Y >= all.Min.Y - slack && box.Max.Y <= all.Max.Y + slack
                && box.Min.Z >= all.Min.Z - slack && box.Max.Z <= all.Max.Z + slack, $"the {part} box {box} reaches beyond the model {all}");
        }

        // The body box covers the fuselage from nose to tail; the wing box the span; the gear box every tyre.
        Assert.InRange(plane.BodyBox.Size.Z, body.Size.Z * 0.85f, body.Size.Z + slack);
        Assert.InRange(plane.WingBox.Size.X, body.Size.X * 0.9f, body.Size.X + slack);
        Assert.True(plane.GearBox.Min.Z <= gear.Min.Z + slack && plane.GearBox.Max.Z >= gear.Max.Z - slack && plane.GearBox.Max.X >= gear.Max.X - slack, "a tyre lies outside the gear box");

        // The gear hangs under the body; the tail stands over the tail cone; the engines hang under the wings or sit by the tail.
        Assert.True(gear.Max.Y < jet.Centre, "the gear reaches up through the cabin");
        var (intake, nozzle) = JetlinerBuilder.EnginePlace(jet);
        Assert.True(intake.Z > nozzle.Z, "the engine faces backwards");
        if (jet.RearEngines) Assert.True(nozzle.Z < jet.BarrelBack && intake.X > jet.Radius, "the tail engines stand clear of the body, behind the cabin");
        else Assert.True(intake.Y + jet.EngineRadius < JetlinerBuilder.WingAt(jet, intake.X).LeadingEdge.Y && intake.Y - jet.EngineRadius > jet.Ground + 0.5f,
            "an engine pokes through its wing or scrapes the runway");
        var fin = JetlinerBuilder.FinRoot(jet);
        Assert.True(fin.Y < JetlinerBuilder.Fuselage(jet).Min(section => section.Z < fin.Z && section.Z > fin.Z - jet.FinChord ? section.Y + section.Top : float.MaxValue), "the fin's root stands clear of the tail cone");
        Assert.True(body.Max.Y > fin.Y + jet.FinHeight * 0.95f, "the fin is missing or sunk into the body");
    }

    /// <summary>Nothing hangs in the air: every door, pylon, fairing, tip and wheel reaches into what carries it.</summary>
    [Theory, MemberData(nameof(Names))]
    public void No_part_floats_free_of_the_body(string name)
    {
        var plane = Plane(name);
        var loose = MeshAttachment.Loose(plane.Body.Geometry, plane.Gear.Geometry);
        Assert.True(loose.Count == 0, $"{loose.Count} parts fixed to nothing, first around {loose.FirstOrDefault().Centre}");
    }

    /// <summary>
    /// Told apart by outline alone: no two share their wing tips, engines, tail and gear, nor two twinjets their tips and
    /// cowlings; and each is longer than the one before it in size.
    /// </summary>
    [Fact]
    public void No_two_jets_share_an_outline_and_they_grow_in_the_order_of_their_kinds()
    {
        var outlines = Shapes.Select(jet => (jet.WingTip, jet.RearEngines, jet.TTail, jet.DorsalFin, jet.MainWheels, jet.Chevrons, jet.BladeTail)).ToList();
        Assert.Equal(outlines.Count, outlines.Distinct().Count());

        var twins = Shapes.Where(jet => !jet.RearEngines).ToList();
        var looks = twins.Select(jet => (jet.WingTip, ShortCowl: jet.FanCowl < 1, jet.Chevrons)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());

        string[] bySize = ["Legacy650", "B737", "B767", "B787", "A330", "A350", "B777"];
        float Length(string name)
        {
            var plane = Plane(name);
            return plane.Body.Geometry.Bounds.With(plane.Gear.Geometry.Bounds).Size.Z;
        }
        for (int i = 1; i < bySize.Length; i++)
            Assert.True(Length(bySize[i]) > Length(bySize[i - 1]) + 0.5f, $"{bySize[i]} ({Length(bySize[i]):0.0} m) is not longer than {bySize[i - 1]} ({Length(bySize[i - 1]):0.0} m)");
    }
}
