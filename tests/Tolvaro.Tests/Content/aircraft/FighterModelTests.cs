using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>The fighters' own faults: a wrong size, a flame that burns beside its nozzle, vapour that streams from mid-wing.</summary>
public class FighterModelTests
{
    static PlaneModel Plane(string name) => Fleet.Fighters.Single(plane => plane.Name == name);

    /// <summary>Sizes in metres, nose to tail, tip to tip and tyres to the top. The piston fighter is drawn at 1.35 times life, and stands level, so its propeller reaches highest.</summary>
    public static TheoryData<string, float, float, float, int, bool> Fighters => new()
    {
        { "F22", 18.9f, 13.6f, 5.1f, 2, false },
        { "Ef2000", 15.9f, 10.95f, 5.3f, 2, false },
        { "Su35", 21.9f, 15.3f, 5.9f, 2, false },
        { "F35", 15.6f, 10.7f, 4.5f, 1, false },
        { "P47", 11.0f * 1.35f, 12.4f * 1.35f, 5.0f * 1.35f, 0, true }, // sitting nose up on its long main legs
    };

    public static TheoryData<string> Names => ["F22", "Ef2000", "Su35", "F35", "P47"];

    [Theory, MemberData(nameof(Fighters))]
    public void It_has_its_size_and_parts(string name, float length, float span, float height, int nozzles, bool propeller)
    {
        var plane = Plane(name);
        var bounds = plane.Body.Geometry.Bounds.With(plane.Gear.Geometry.Bounds);
        if (plane.Propeller != null) bounds = bounds.With(plane.Propeller.Geometry.Bounds.Moved(plane.Hub));
        Assert.InRange(bounds.Size.Z, length * 0.95f, length * 1.05f);
        Assert.InRange(bounds.Size.X, span * 0.95f, span * 1.05f);
        Assert.InRange(bounds.Size.Y, height * 0.92f, height * 1.08f);

        // The flight lights one flame per nozzle and spins the propeller if there is one.
        var flying = Library.Catalogue.TemplateRecipe(Fleet.FighterFolder + name)!();
        int flames = flying.Child("boostFlame")?.Children.Count(part => part.Name.StartsWith("flameBody", StringComparison.Ordinal)) ?? 0;
        Assert.Equal(nozzles, flames);
        Assert.Equal(propeller, flying.Child("propeller")?.Find<Model>() != null);
    }

    /// <summary>Every door, leg, wheel, pod and rail reaches into what carries it, and so on to the body.</summary>
    [Theory, MemberData(nameof(Names))]
    public void None_of_its_parts_hangs_in_the_air(string name)
    {
        var plane = Plane(name);
        var loose = MeshAttachment.Loose(plane.Body.Geometry, plane.Gear.Geometry);
        Assert.True(loose.Count == 0, $"{loose.Count} loose parts: {string.Join(", ", loose.Select(part => part.Centre))}");
    }

    /// <summary>Each nozzle opens at the very back of the body, with the body's metal round it.</summary>
    [Theory, MemberData(nameof(Names))]
    public void Its_flames_sit_in_its_nozzles(string name)
    {
        var plane = Plane(name);
        var body = MeshCheck.Positions(plane.Body.Geometry).ToList();
        foreach (var nozzle in plane.Nozzles)
        {
            float Off(Vector3 point) => new Vector2(point.X - nozzle.X, point.Y - nozzle.Y).Length();
            var behind = body.Where(point => Off(point) < plane.NozzleRadius * 1.3f).ToList();
            Assert.Equal(behind.Min(point => point.Z), nozzle.Z, 0.1f);
            Assert.Contains(body, point => Math.Abs(point.Z - nozzle.Z) < 0.15f && Off(point) > plane.NozzleRadius && Off(point) < plane.NozzleRadius * 1.5f);
        }
        Assert.All(plane.Nozzles, nozzle => Assert.Contains(plane.Nozzles, other => Vector3.Distance(other, nozzle with { X = -nozzle.X }) < 0.01f));
    }

    /// <summary>The vapour streams from the wing tips, on the wing itself.</summary>
    [Theory, MemberData(nameof(Names))]
    public void Its_trail_points_sit_on_its_wing_tips(string name)
    {
        var plane = Plane(name);
        float span = plane.Body.Geometry.Bounds.Size.X;
        var body = MeshCheck.Positions(plane.Body.Geometry).ToList();
        Assert.NotEmpty(plane.TrailPoints);
        foreach (var point in plane.TrailPoints)
        {
            Assert.InRange(point.X, span / 2 - 0.8f, span / 2 + 0.2f);
            Assert.Contains(body, vertex => Vector3.Distance(vertex, point) < 0.35f);
        }
    }
}
