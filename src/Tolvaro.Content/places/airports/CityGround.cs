namespace Tolvaro.Content.Airports;

/// <summary>
/// The ground of a town's middle: its plan painted on a sheet laid over the land in small squares whose corners take the
/// land's height. The plan's picture fades out raggedly at its edges, so the town thins into the country; where the sheet
/// runs into the sea, the sea hides it along the same shore as the land.
/// </summary>
public static class CityGround
{
    const float Tile = 60, Lift = 0.4f; // m
    const int PictureSize = 1024, SmallPictureSize = 256;

    /// <summary>With three parts the sheet is split into streets, parks, and quays along the shore; otherwise it is one part.</summary>
    public static Mesh Mesh(AirportSite site, HeightGrid grid, CityPlan plan, int parts) => MeshBuilder.Lazy(builder =>
    {
        var runway = site.Runway;
        float half = plan.Half;
        builder.In(Colour.White);
        for (float u = -half; u < half; u += Tile)
            for (float v = -half; v < half; v += Tile)
            {
                Vector2 a = site.Town + new Vector2(u, v);
                if (!Town.Allowed(a.X, a.Y) || !Town.Allowed(a.X + Tile, a.Y + Tile) || !Town.Allowed(a.X, a.Y + Tile) || !Town.Allowed(a.X + Tile, a.Y)) continue;
                Vector2[] flat = [new(u, v), new(u, v + Tile), new(u + Tile, v + Tile), new(u + Tile, v)];
                var corners = flat.Select(p => OnLand(grid, runway, site.Town + p)).ToArray();
                if (corners.All(c => c.Y < 0.5f)) continue;
                builder.Slot = parts < 3 ? 0
                    : plan.At(u + Tile / 2, v + Tile / 2) == CityPlan.Ground.Park ? 1
                    : corners.Min(c => c.Y) < 4 ? 2 : 0;
                int[] index = new int[4];
                for (int k = 0; k < 4; k++)
                    index[k] = builder.Vertex(corners[k], Vector3.UnitY, new(flat[k].X / (2 * half) + 0.5f, flat[k].Y / (2 * half) + 0.5f));
                builder.Triangle(index[0], index[3], index[2]);
                builder.Triangle(index[0], index[2], index[1]);
            }
        builder.Slot = 0;
    });

    /// <summary>The plan as a picture over the sheet, see-through beyond its ragged edge.</summary>
    public static Texture Picture(AirportSite site, bool small)
    {
        var plan = new CityPlan(site);
        int size = small ? SmallPictureSize : PictureSize;
        return Painter.Shaded(size, size, (u, v) =>
        {
            float along = (u - 0.5f) * 2 * plan.Half, across = (v - 0.5f) * 2 * plan.Half;
            return !plan.Within(along, across) ? Colour.Clear : plan.Shade(plan.At(along, across), along, across);
        });
    }

    /// <summary>The sheet's material: the plan, cut out at its edge and drawn a little in front of the land under it.</summary>
    public static Material Material(Texture picture, Colour? tint = null) =>
        new() { Texture = picture, Blend = Blend.Cutout, Colour = tint ?? Colour.White, Gloss = 0.04f, DepthBias = 4 };

    static Vector3 OnLand(HeightGrid grid, RunwayFrame runway, Vector2 alongAcross)
    {
        var at = runway.At(alongAcross.X, alongAcross.Y, 0);
        return at with { Y = grid.Height(at.X, at.Z) + Lift };
    }
}
