using Tolvaro.Runtime;
using Tolvaro.Tests.Content.Aircraft;

namespace Tolvaro.Tests.Content.Tools;

/// <summary>The two shapes that flat-faced and saw-edged airframes are built from.</summary>
public class FacetToolTests
{
    static Geometry Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToGeometry();
    }

    /// <summary>A cube given with a point inside it and another in the middle of a face: six flat faces, no more, closed and facing out.</summary>
    [Fact]
    public void A_hull_is_closed_flat_faced_and_ignores_points_within()
    {
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) * 2), new(1, 1, 1), new(1, 1, 2)];
        var cube = Build(builder => builder.Hull(corners));

        Assert.Empty(MeshCheck.UnmatchedEdges(cube));
        var (volume, bounds) = Assert.Single(MeshCheck.Shells(cube));
        Assert.Equal(8, volume, 0.01f);
        Assert.Equal(new Vector3(2), bounds.Size);
        var normals = cube.Vertices.Select(vertex => vertex.Normal).Distinct().ToList();
        Assert.Equal(6, normals.Count);
        Assert.All(normals, normal => Assert.Equal(1, MathF.Abs(normal.X) + MathF.Abs(normal.Y) + MathF.Abs(normal.Z), 0.001f));
    }

    /// <summary>A wing whose trailing edge zigzags: one closed skin whose chord at each station is the one asked for.</summary>
    [Fact]
    public void Panels_are_one_closed_skin_through_every_station()
    {
        (Vector3, float, float)[] stations = [(new(0, 0, 5), 9, 0.14f), (new(2.5f, 0, 3.4f), 9.2f, 0.12f), (new(5, 0, 1.8f), 5.4f, 0.09f), (new(8, 0, -0.2f), 1.5f, 0.07f)];
        var wing = Build(builder => builder.Panels(stations, chordSteps: 6));

        Assert.Empty(MeshCheck.UnmatchedEdges(wing));
        Assert.True(Assert.Single(MeshCheck.Shells(wing)).Volume > 0);
        foreach (var (leading, chord, thickness) in stations)
        {
            var section = wing.Vertices.Select(vertex => vertex.Position).Where(point => MathF.Abs(point.X - leading.X) < 1e-3f).ToList();
            Assert.Equal(leading.Z, section.Max(point => point.Z), 0.01f);
            Assert.Equal(leading.Z - chord, section.Min(point => point.Z), 0.01f);
            Assert.InRange(section.Max(point => point.Y) - section.Min(point => point.Y), thickness * chord * 0.9f, thickness * chord * 1.1f);
        }
    }
}
