namespace Tolvaro.Content.Airports;

/// <summary>
/// A few blocks of the place's town in its own colours, in streets square to the runway: taller in the middle, lower at the
/// edges, none in the sea, on the runway's level ground or under its approaches.
/// </summary>
public static class Town
{
    const float Block = 170, Street = 26, Plot = (Block - Street) / 2; // m
    const float KeepOffRunway = 1150, ApproachHalfWidth = 1300; // m

    public readonly record struct Building(Vector3 Base, Vector3 Size, Colour Colour);

    public static List<Building> Buildings(AirportSite site, HeightGrid grid)
    {
        var runway = site.Runway;
        var plan = new CityPlan(site);
        var landmark = Landmarks.Find(site, grid);
        float clear = landmark is { } own ? Landmarks.Clearance(own.Kind) : 0;
        List<Building> buildings = [];
        int blocks = site.TownBlocks, side = site.PlotsPerSide;
        // Two plots a side fill a block; three fit between the lanes of a city of small plots.
        float spacing = side == 3 ? Block / 3 : Plot, room = side == 3 ? 34 : Plot;
        for (int row = 0; row < blocks; row++)
            for (int column = 0; column < blocks; column++)
                for (int plot = 0; plot < side * side; plot++)
                {
                    float along = site.Town.X + (row - (blocks - 1) / 2f) * Block + (plot / side - (side - 1) / 2f) * spacing;
                    float across = site.Town.Y + (column - (blocks - 1) / 2f) * Block + (plot % side - (side - 1) / 2f) * spacing;
                    float pick = Noise.Hash(row * 4 + plot, column, site.Seed);
                    if (pick < 0.12f || !Allowed(along, across)) continue;

                    float middle = 1 - Vector2.Distance(new(row, column), new((blocks - 1) / 2f)) / blocks;
                    float height = MathF.Max(8, site.Tallest * (0.2f + 0.8f * middle * middle) * (0.45f + 0.55f * Noise.Hash(column, row * 4 + plot, site.Seed + 1)));
                    // A few towers stand out of the middle, so that the skyline has peaks and is no level slab.
                    if (middle > 0.55f && Noise.Hash(row * 9 + plot, column, site.Seed + 4) < 0.18f) height = MathF.Max(height, site.Tallest * (0.75f + 0.25f * pick));
                    float width = room * (0.6f + 0.3f * pick), depth = room * (0.6f + 0.3f * Noise.Hash(plot, row + column * 9, site.Seed + 2));
                    if (!plan.Builds(along - site.Town.X, across - site.Town.Y, MathF.Max(width, depth) / 2)) continue;
                    var centre = runway.At(along, across, 0);
                    if (landmark is { } mark && Vector2.Distance(new(centre.X, centre.Z), new(mark.Base.X, mark.Base.Z)) < clear + MathF.Max(width, depth) / 2) continue;
                    float low = Lowest(grid, centre, width, depth, runway);
                    if (low < 1.5f) continue;
                    var colour = site.Look.Buildings[(int)(Noise.Hash(row, column * 4 + plot, site.Seed + 3) * site.Look.Buildings.Length)];
                    buildings.Add(new(centre with { Y = low }, new(width, height, depth), colour));
                }
        return buildings;
    }

    public static bool Allowed(float along, float across)
    {
        bool onRunwayGround = MathF.Abs(along) < RunwayFrame.Length / 2 + 600 && MathF.Abs(across) < KeepOffRunway;
        bool underApproach = MathF.Abs(along) >= RunwayFrame.Length / 2 && MathF.Abs(across) < ApproachHalfWidth;
        return !onRunwayGround && !underApproach;
    }

    /// <summary>The lowest ground under a building's corners and middle, so that it stands on its ground everywhere.</summary>
    static float Lowest(HeightGrid grid, Vector3 centre, float width, float depth, RunwayFrame runway)
    {
        float low = grid.Height(centre.X, centre.Z);
        foreach (float sx in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            foreach (float sz in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                var corner = centre + runway.Right * (sx * width) + runway.Forward * (sz * depth);
                low = MathF.Min(low, grid.Height(corner.X, corner.Z));
            }
        return low;
    }

    public static Mesh Mesh(IReadOnlyList<Building> buildings, float heading, Colour roofs) => MeshBuilder.Lazy(builder =>
    {
        foreach (var building in buildings)
        {
            builder.In(building.Colour);
            builder.Placed(building.Base, () =>
            {
                Airfield.Block(builder, Vector3.Zero, building.Size, glazed: building.Size.Y >= 20);
                if (building.Size.Y < 20)
                {
                    // Low houses get a pitched roof of the town's colour.
                    builder.Slot = 1;
                    // Each house's roof a little older or newer than its neighbours'.
                    float age = Noise.Hash((int)building.Base.X, (int)building.Base.Z, 17);
                    builder.In(Colour.Lerp(roofs, roofs * 0.7f, age) with { A = 1 });
                    float x = building.Size.X / 2, z = building.Size.Z / 2, top = building.Size.Y;
                    builder.Prism([new(-x, -z), new(-x, z), new(x, z), new(x, -z)], top, top + MathF.Min(x, z) * 0.7f, taper: 0.25f);
                    builder.Slot = 0;
                }
            }, angles: new(0, heading, 0));
        }
    });

    public static IEnumerable<Solid> Solids(IReadOnlyList<Building> buildings, float heading)
    {
        var turn = Turn.FromAngles(0, heading, 0);
        foreach (var building in buildings)
        {
            float roof = building.Size.Y < 20 ? MathF.Min(building.Size.X, building.Size.Z) * 0.35f : 0;
            float tall = building.Size.Y + roof + 6;
            yield return new(SolidKind.Box, building.Base + new Vector3(0, tall / 2 - 6, 0), building.Size with { Y = tall }, turn);
        }
    }
}
