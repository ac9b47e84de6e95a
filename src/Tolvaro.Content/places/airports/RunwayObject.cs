namespace Tolvaro.Content.Airports;

/// <summary>
/// The runway: a slab of asphalt whose top is the surface the airliner rolls on, with sloping verges down to the ground.
/// Its object carries the runway's own name, the tag the gear knows, and a box as deep as the slab and its verges.
/// </summary>
public static class RunwayObject
{
    const float HalfLength = RunwayFrame.Length / 2, HalfWidth = RunwayFrame.Width / 2;
    static readonly float[] Sides = [-1, 1];

    /// <summary>How far the verges reach out from the slab's edge on their way down to the ground.</summary>
    public const float VergeWidth = 30; // m

    /// <summary>The box reaches this far below the surface, so that a wheel sunk into it in one frame is still inside.</summary>
    public const float Depth = 12; // m

    public static SceneObject Make(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        float drop = runway.Surface - grid.Ground;
        var slab = MeshBuilder.Lazy(builder =>
        {
            builder.Region = new(0, 0, RunwayFrame.Width / 60, RunwayFrame.Length / 60);
            builder.Floor(Vector3.Zero, RunwayFrame.Width, RunwayFrame.Length);
            builder.Region = Rect.Unit;
            builder.Slot = 1;
            Verges(builder, drop);
            builder.Slot = 2;
            RunwayMarkings.Paint(builder);
            builder.Slot = 3;
            RunwayMarkings.Numbers(builder);
        });
        var lights = MeshBuilder.Lazy(builder => RunwayLights.Build(builder, (x, z) =>
        {
            var at = runway.At(z, x, 0);
            return MathF.Max(grid.Height(at.X, at.Z), 0) - runway.Surface;
        }));

        return new SceneObject(site.RunwayName,
            SolidVolume.Box(new(RunwayFrame.Width, Depth, RunwayFrame.Length), new(0, -Depth / 2, 0)),
            new Model(slab, AirportMaterials.Runway, AirportMaterials.Verge, AirportMaterials.Paint, AirportMaterials.Numbers(runway)))
        {
            Tag = RunwayNames.RunWay,
            LocalPosition = runway.Centre,
            LocalAngles = new(0, runway.Heading, 0),
        }.With(new SceneObject("lights", new Model(lights, AirportMaterials.Lights) { Range = (0, 20_000) }));
    }

    /// <summary>Solids for the verges, in the template's space, to stand with the buildings: what is seen is solid.</summary>
    public static IEnumerable<Solid> VergeSolids(RunwayFrame runway, float drop)
    {
        const float Thickness = 2; // m
        float slant = MathF.Sqrt(VergeWidth * VergeWidth + drop * drop);
        var turn = Turn.FromAngles(0, runway.Heading, 0);
        foreach (float side in Sides)
        {
            // Tilted down and outward by the verge's slope; its top face lies on the verge.
            var outward = Vector3.Transform(Vector3.UnitX * side, turn);
            var along = Vector3.Transform(Vector3.UnitZ, turn);
            var up = Vector3.Normalize(outward * drop + Vector3.UnitY * VergeWidth);
            var across = Vector3.Cross(up, along) * side;
            var top = runway.Centre + outward * (HalfWidth + VergeWidth / 2) - Vector3.UnitY * (drop / 2);
            yield return new(SolidKind.Box, top - up * (Thickness / 2), new(slant / 2, Thickness / 2, HalfLength + VergeWidth), across, up, along);

            var endOut = along * side;
            var endUp = Vector3.Normalize(endOut * drop + Vector3.UnitY * VergeWidth);
            var endTop = runway.Centre + endOut * (HalfLength + VergeWidth / 2) - Vector3.UnitY * (drop / 2);
            yield return new(SolidKind.Box, endTop - endUp * (Thickness / 2), new(HalfWidth, Thickness / 2, slant / 2), outward * side, endUp, Vector3.Cross(outward * side, endUp));
        }
    }

    /// <summary>Slopes from the slab's edges down to the ground, all round, with the corners filled.</summary>
    static void Verges(MeshBuilder builder, float drop)
    {
        float x0 = HalfWidth, x1 = HalfWidth + VergeWidth, z0 = HalfLength, z1 = HalfLength + VergeWidth;
        builder.Face(new(x0, 0, -z0), new(x0, 0, z0), new(x1, -drop, z1), new(x1, -drop, -z1));
        builder.Face(new(-x0, 0, z0), new(-x0, 0, -z0), new(-x1, -drop, -z1), new(-x1, -drop, z1));
        builder.Face(new(-x0, 0, z0), new(-x1, -drop, z1), new(x1, -drop, z1), new(x0, 0, z0));
        builder.Face(new(x0, 0, -z0), new(x1, -drop, -z1), new(-x1, -drop, -z1), new(-x0, 0, -z0));
    }
}
