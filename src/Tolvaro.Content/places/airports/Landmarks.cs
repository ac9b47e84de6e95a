namespace Tolvaro.Content.Airports;

/// <summary>
/// Each place's landmark, built in the template's space on its ground, with a solid that matches what is drawn. It stands
/// on a line of sight from the runway's start pose, a little off the runway's heading, so that a pilot lined up for take-off
/// has it in view beside the nose, and turns its face to that pilot. Sizes are metres.
/// </summary>
public static partial class Landmarks
{
    /// <param name="Facing">The heading that the landmark's front looks away from: the line of sight from the start pose.</param>
    public readonly record struct Placed(Landmark Kind, Vector3 Base, float Facing);

    public static Landmark KindOf(AirportSite site) => site.Id switch
    {
        1 => Landmark.Towers,
        2 => Landmark.Pagoda,
        3 => Landmark.Spire,
        4 => Landmark.Capitol,
        5 => Landmark.Boulders,
        6 => Landmark.Domes,
        7 => Landmark.Lattice,
        8 => Landmark.Wheel,
        9 => Landmark.Arch,
        10 => Landmark.Chapel,
        11 => Landmark.Spike,
        12 => Landmark.Mushrooms,
        _ => Landmark.Hotels,
    };

    /// <summary>The solid box round each landmark, in its own space (x across its face, z away from the runway): centre and size.</summary>
    static (Vector3 Centre, Vector3 Size) Bulk(Landmark kind) => Unscaled(kind) is var (centre, size) ? (centre * Scale(kind), size * Scale(kind)) : default;

    /// <summary>How much larger than life each is drawn, so that even the slimmer ones show their outline from eight kilometres.</summary>
    static float Scale(Landmark kind) => kind switch
    {
        Landmark.Spire => 1.3f,
        Landmark.Towers => 1.2f,
        Landmark.Spike => 1.5f,
        Landmark.Boulders => 1.7f,
        Landmark.Arch or Landmark.Hotels => 1.6f,
        Landmark.Lattice or Landmark.Mushrooms => 1.8f,
        Landmark.Wheel or Landmark.Pagoda => 2,
        Landmark.Domes => 2.2f,
        // The white village on its rim stands against pale rock, so it needs the more size.
        Landmark.Chapel => 3.4f,
        // White and gold on green land, low and broad: it must be drawn large to rise above the woods from afar.
        _ => 3.5f,
    };

    static (Vector3 Centre, Vector3 Size) Unscaled(Landmark kind) => kind switch
    {
        Landmark.Spire => (new(0, 280, 0), new(146, 570, 126)),
        Landmark.Lattice => (new(0, 175, 0), new(136, 350, 136)),
        Landmark.Wheel => (new(60, 96, 16), new(340, 196, 52)),
        Landmark.Domes => (new(0, 81, 29), new(106, 162, 104)),
        Landmark.Pagoda => (new(0, 93, 0), new(130, 186, 130)),
        Landmark.Towers => (new(0, 160, 0), new(400, 320, 60)),
        Landmark.Capitol => (new(0, 68, 0), new(190, 136, 80)),
        Landmark.Boulders => (new(2, 103, 10), new(344, 206, 222)),
        Landmark.Arch => (new(0, 96, 6), new(354, 196, 94)),
        Landmark.Chapel => (new(2, 42, 0), new(284, 88, 120)),
        Landmark.Spike => (new(0, 135, 0), new(170, 290, 170)),
        Landmark.Mushrooms => (new(0, 82, 72), new(460, 164, 136)),
        _ => (new(0, 85, 2), new(460, 170, 72)),
    };

    /// <summary>How far round the landmark the town leaves its plots empty.</summary>
    public static float Clearance(Landmark kind) => Bulk(kind).Size is var size ? MathF.Max(size.X, size.Z) / 2 + 60 : 0;

    /// <summary>Along and across the runway, the point of the line of sight that lies <paramref name="distance"/> from the start pose.</summary>
    static Vector2 Sighted(AirportSite site, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(site.Sight.X));
        return new(RunwayFrame.BehindStart - RunwayFrame.Length / 2 + distance * cos, distance * sin);
    }

    /// <summary>
    /// On the line of sight, on the first open ground from its distance on, and on an island up on its plateau, where the
    /// runway's own ground does not hide it; failing that, nearer in.
    /// </summary>
    public static Placed? Find(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        var kind = KindOf(site);
        float facing = runway.Heading + site.Sight.X;
        // An island's plateau first, then its slopes.
        foreach (float below in (ReadOnlySpan<float>)[60, 150])
        {
            float least = site.Form == Landform.Island ? grid.Ground - below : 1.5f;
            for (int step = 0; step < 60; step++)
            {
                // Outward first, then inward from the given distance.
                float distance = site.Sight.Y + (step < 30 ? step : 29 - step) * 50;
                var p = Sighted(site, distance);
                if (!Town.Allowed(p.X, p.Y)) continue;
                var at = runway.At(p.X, p.Y, 0);
                float ground = Lowest(grid, at, kind, facing);
                if (ground > least) return new(kind, at with { Y = ground }, facing);
            }
        }
        return null;
    }

    /// <summary>The lowest ground under the landmark's footprint, so that it stands on its ground everywhere.</summary>
    static float Lowest(HeightGrid grid, Vector3 at, Landmark kind, float facing)
    {
        var (centre, size) = Bulk(kind);
        var turn = Turn.FromAngles(0, facing, 0);
        float low = grid.Height(at.X, at.Z);
        foreach (float sx in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            foreach (float sz in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                var corner = at + Vector3.Transform(centre with { Y = 0 } + new Vector3(sx * size.X, 0, sz * size.Z), turn);
                low = MathF.Min(low, grid.Height(corner.X, corner.Z));
            }
        return low;
    }

    public static void Build(MeshBuilder builder, Placed landmark) =>
        builder.Placed(landmark.Base, () => Shape(builder, landmark.Kind), angles: new(0, landmark.Facing, 0), scale: new(Scale(landmark.Kind)));

    /// <summary>A solid box round the landmark's bulk, reaching a little into the ground.</summary>
    public static IEnumerable<Solid> Solids(Placed landmark)
    {
        var turn = Turn.FromAngles(0, landmark.Facing, 0);
        var (centre, size) = Bulk(landmark.Kind);
        yield return new(SolidKind.Box, landmark.Base + Vector3.Transform(centre - new Vector3(0, 4, 0), turn), size + new Vector3(0, 8, 0), turn);
    }
}
