/*
 * Checks the meshes and contact boxes of the fleet's airliners and fighters against what flight
 * and drawing need: closed outward surfaces, agreeing normals, wheels lowest, true size and a
 * bounded triangle count. Most theories take their cases from Planes, which hands out names; Plane
 * turns a name back into its model and Parts lists the meshes to walk. The tests share no state,
 * so each can run alone.
 */
using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

public class PlaneMeshTests
{
    public static TheoryData<string> Planes => [.. Fleet.Airliners.Concat(Fleet.Fighters).Select(plane => plane.Name)];

    /// <summary>
    /// Single throws if the name is missing or two planes share it, so names must be unique across
    /// both lists.
    /// </summary>
    static PlaneModel Plane(string name) => Fleet.Airliners.Concat(Fleet.Fighters).Single(plane => plane.Name == name);

    static IEnumerable<(string Part, Geometry Geometry)> Parts(PlaneModel plane)
    {
        // The part names serve only the failure messages.
        yield return ("body", plane.Body.Geometry);
        yield return ("gear", plane.Gear.Geometry);
        if (plane.Propeller != null) yield return ("propeller", plane.Propeller.Geometry);
    }

    [Theory, MemberData(nameof(Planes))]
    public void Every_part_is_closed_and_faces_outward(string name)
    {
        foreach (var (part, geometry) in Parts(Plane(name)))
        {
            var open = MeshCheck.UnmatchedEdges(geometry);
            Assert.True(open.Count == 0, $"{part}: {open.Count} open or misturned edges, first at {string.Join(" ", open.Take(3))}");

            // A volume of exactly zero fails too, so a flat shell counts as inside out.
            var inverted = MeshCheck.Shells(geometry).Where(shell => shell.Volume <= 0).ToList();
            // The message is built even when the list is empty, so FirstOrDefault must give a
            // default value here and not null.
            Assert.True(inverted.Count == 0, $"{part}: {inverted.Count} shells inside out, first around {inverted.FirstOrDefault().Bounds.Centre}");
        }
    }

    [Theory, MemberData(nameof(Planes))]
    public void Smooth_normals_agree_with_the_faces(string name)
    {
        foreach (var (part, geometry) in Parts(Plane(name)))
            foreach (var slot in geometry.Triangles)
                for (int i = 0; i < slot.Length; i += 3)
                {
                    // A slot holds vertex indices, three in a row for each triangle.
                    var (a, b, c) = (geometry.Vertices[slot[i]], geometry.Vertices[slot[i + 1]], geometry.Vertices[slot[i + 2]]);
                    var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                    // The cross product is twice as long as the triangle's area, so this skips
                    // slivers below 0.000005, whose direction is too unsteady to compare.
                    if (face.Length() < 1e-5f) continue;
                    // The summed corner normals point along their average; a result above zero
                    // means it lies within 90 degrees of the face.
                    float agreement = Vector3.Dot(Vector3.Normalize(face), Vector3.Normalize(a.Normal + b.Normal + c.Normal));
                    Assert.True(agreement > 0, $"{part}: normals turned against the face at {a.Position}");
                }
    }

    [Theory, MemberData(nameof(Planes))]
    public void It_stands_on_its_tyres_at_its_kinds_stance(string name)
    {
        var plane = Plane(name);
        float stance = Fleet.Airliners.Contains(plane) ? Stance.Airliner : Stance.Fighter;
        var gear = plane.Gear.Geometry.Bounds;
        // The origin rides one stance above the ground, so the tyres end at minus that. The mesh
        // and the contact box are separate data and are checked separately.
        Assert.Equal(-stance, gear.Min.Y, 0.02f);
        Assert.Equal(-stance, plane.GearBox.Min.Y, 0.02f);
        Assert.True(plane.BodyBox.Min.Y > gear.Min.Y + 0.5f && plane.WingBox.Min.Y > gear.Min.Y + 0.5f, "a contact box reaches below the tyres");
    }

    /// <summary>Touching down banked or nose high, the tyres still meet the runway before any part of the body or wings.</summary>
    [Theory, MemberData(nameof(Planes))]
    public void The_gear_meets_the_runway_first(string name)
    {
        var plane = Plane(name);
        const float clearance = 0.2f; // m
        foreach (var (bank, pitch) in new[] { (0f, 0f), (10f, 0f), (-10f, 0f), (0f, -8f), (0f, 4f), (8f, -6f), (-8f, -6f) })
        {
            // The turn is about the plane's origin, and only heights within the same turn are
            // compared, so no runway has to be placed.
            var turn = Turn.FromAngles(pitch, 0, bank);
            float Lowest(IEnumerable<Vector3> points) => points.Min(point => Vector3.Transform(point, turn).Y);
            float tyres = Lowest(MeshCheck.Positions(plane.Gear.Geometry)), body = Lowest(MeshCheck.Positions(plane.Body.Geometry));
            Assert.True(body > tyres + clearance, $"banked {bank}, pitched {pitch}: body at {body}, tyres at {tyres}");

            // Numbers 0 to 7 name the eight corners: the lowest bit picks X, the next Y, the last
            // Z. Corner 5 is Max.X, Min.Y, Max.Z.
            float Corners(Box box) => Lowest(Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i / 4 == 0 ? box.Min.Z : box.Max.Z)));
            Assert.True(Corners(plane.BodyBox) > Corners(plane.GearBox) && Corners(plane.WingBox) > Corners(plane.GearBox), $"banked {bank}, pitched {pitch}: a contact box is below the gear's");
        }
    }

    [Theory]
    [InlineData("SR-22", 23.7f, 35.1f, 8.1f)]
    [InlineData("F18", 17.1f, 12.3f, 4.7f)]
    public void It_has_the_size_it_should(string name, float length, float span, float height)
    {
        var plane = Plane(name);
        var bounds = plane.Body.Geometry.Bounds.With(plane.Gear.Geometry.Bounds);
        // The propeller's mesh is built round its own hub, so its bounds move there before they
        // join the others.
        if (plane.Propeller != null) bounds = bounds.With(plane.Propeller.Geometry.Bounds.Moved(plane.Hub));
        // Length and span may be 5 per cent out and height 10: a length of 23.7 passes from about
        // 22.5 to 24.9.
        Assert.InRange(bounds.Size.Z, length * 0.95f, length * 1.05f);
        Assert.InRange(bounds.Size.X, span * 0.95f, span * 1.05f);
        Assert.InRange(bounds.Size.Y, height * 0.9f, height * 1.1f);
        Assert.Equal(0, bounds.Centre.X, 0.01f);
        Assert.True(bounds.Min.Y < 0 && bounds.Max.Y > 0 && bounds.Min.Z < 0 && bounds.Max.Z > 0, "the origin lies outside the plane");
    }

    [Theory, MemberData(nameof(Planes))]
    public void It_is_light_enough_to_draw_in_flight(string name)
    {
        const int budget = 6000; // triangles of body, gear and propeller together
        // Three indices make a triangle. The floor of 1000 catches a plane whose mesh came out
        // nearly empty.
        Assert.InRange(Parts(Plane(name)).Sum(part => part.Geometry.Triangles.Sum(slot => slot.Length) / 3), 1000, budget);
    }
}
