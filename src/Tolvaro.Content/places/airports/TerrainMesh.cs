namespace Tolvaro.Content.Airports;

/// <summary>
/// The drawn land, in square tiles: near ones in the grid's full detail, further ones in a half and a quarter of it. A skirt round each tile
/// hides the cracks where a near tile meets a far one. Tiles wholly under the sea are left out. The clear shallows over the
/// sand near a shore are a layer of their own, beside the land.
/// </summary>
public static class TerrainMesh
{
    // Three forms of each tile, so that where one gives way to the next the change is too small to see at that distance.
    const int TileCells = 20, MiddleStep = 2, FarStep = 4;
    const float NearReach = 2600, MiddleReach = 10_000, Skirt = 60; // m

    /// <summary>
    /// The land, drawn with <paramref name="materials"/>: with two, the ground and the beaches; with six, the ground is
    /// split further by what covers it (see <see cref="LandColours.Part"/>), the beaches staying the second.
    /// </summary>
    public static SceneObject Land(AirportSite site, HeightGrid grid, Material[] materials)
    {
        bool split = materials.Length >= 6;
        var land = new SceneObject("land");
        var colours = new LandColours(site, grid);
        for (int tileRow = 0; tileRow < HeightGrid.Cells / TileCells; tileRow++)
            for (int tileColumn = 0; tileColumn < HeightGrid.Cells / TileCells; tileColumn++)
            {
                int column0 = tileColumn * TileCells, row0 = tileRow * TileCells;
                if (Sunken(grid, column0, row0)) continue;
                var tile = new SceneObject($"tile {tileColumn} {tileRow}",
                    new Model(Tile(grid, colours, column0, row0, 1, split), materials) { Range = (0, NearReach) },
                    new Model(Tile(grid, colours, column0, row0, MiddleStep, split), materials) { Range = (NearReach, MiddleReach) },
                    new Model(Tile(grid, colours, column0, row0, FarStep, split), materials) { Range = (MiddleReach, float.MaxValue) });
                land.AddChild(tile);
            }
        return land;
    }

    /// <summary>The shallows, for each tile that has a shore; left out on a small device, whose land takes one light material.</summary>
    public static SceneObject Shallows(AirportSite site, HeightGrid grid)
    {
        var shallows = new SceneObject("shallows");
        for (int tileRow = 0; tileRow < HeightGrid.Cells / TileCells; tileRow++)
            for (int tileColumn = 0; tileColumn < HeightGrid.Cells / TileCells; tileColumn++)
            {
                int column0 = tileColumn * TileCells, row0 = tileRow * TileCells;
                if (!Shored(grid, column0, row0)) continue;
                shallows.AddChild(new SceneObject($"tile {tileColumn} {tileRow}",
                    new Model(MeshBuilder.Lazy(builder =>
                    {
                        for (int j = 0; j < TileCells; j++)
                            for (int i = 0; i < TileCells; i++) Shallows(builder, grid, column0 + i, row0 + j, 1);
                    }), AirportMaterials.Shallows)));
            }
        return shallows;
    }

    /// <summary>Whether a tile has any sea shallow enough to show its floor: by a shore, or over a lagoon or reef.</summary>
    static bool Shored(HeightGrid grid, int column0, int row0)
    {
        for (int row = row0; row <= row0 + TileCells; row++)
            for (int column = column0; column <= column0 + TileCells; column++)
                if (grid.At(column, row) is < 0.5f and > -ShallowDepth) return true;
        return false;
    }

    static bool Sunken(HeightGrid grid, int column0, int row0)
    {
        for (int row = row0; row <= row0 + TileCells; row++)
            for (int column = column0; column <= column0 + TileCells; column++)
                if (grid.At(column, row) > -1.5f) return false;
        return true;
    }

    static Mesh Tile(HeightGrid grid, LandColours colours, int column0, int row0, int step, bool split) => MeshBuilder.Lazy(builder =>
    {
        int size = TileCells / step + 1;
        var index = new int[size, size];
        for (int j = 0; j < size; j++)
            for (int i = 0; i < size; i++)
            {
                int column = column0 + i * step, row = row0 + j * step;
                index[i, j] = builder.Vertex(Position(grid, column, row), Normal(grid, column, row, step), Uv(grid, column, row), colours.At(column, row));
            }
        for (int j = 0; j < size - 1; j++)
            for (int i = 0; i < size - 1; i++)
            {
                int a = index[i, j], b = index[i + 1, j], c = index[i, j + 1], d = index[i + 1, j + 1];
                builder.Slot = colours.Part(column0 + i * step, row0 + j * step, step, split);
                builder.Triangle(a, c, d);
                builder.Triangle(a, d, b);
            }

        builder.Slot = 0;

        // The skirt hangs from each edge, facing out.
        for (int k = 0; k < size - 1; k++)
        {
            Hang(builder, grid, colours, (column0 + k * step, row0), (column0 + (k + 1) * step, row0));
            Hang(builder, grid, colours, (column0 + TileCells, row0 + k * step), (column0 + TileCells, row0 + (k + 1) * step));
            Hang(builder, grid, colours, (column0 + (k + 1) * step, row0 + TileCells), (column0 + k * step, row0 + TileCells));
            Hang(builder, grid, colours, (column0, row0 + (k + 1) * step), (column0, row0 + k * step));
        }
    });

    const float ShallowDepth = 16, WaterTop = 0.15f; // m
    static readonly Colour Shallow = new(0.3f, 0.78f, 0.74f);

    /// <summary>Near a shore the sea shows the sand under it: a see-through film on the water, clearer where it is shallow.</summary>
    static void Shallows(MeshBuilder builder, HeightGrid grid, int column, int row, int step)
    {
        float a = grid.At(column, row), b = grid.At(column + step, row), c = grid.At(column, row + step), d = grid.At(column + step, row + step);
        float low = MathF.Min(MathF.Min(a, b), MathF.Min(c, d)), high = MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
        if (low > 0.5f || high < -ShallowDepth) return;
        int Corner(int i, int j, float depth)
        {
            var at = grid.Point(i, j);
            float clear = 0.8f * Mix.Clamp01(1 + MathF.Min(depth, 0) / ShallowDepth);
            return builder.Vertex(new(at.X, WaterTop, at.Y), Vector3.UnitY, default, Shallow with { A = clear });
        }
        int ca = Corner(column, row, a), cb = Corner(column + step, row, b), cc = Corner(column, row + step, c), cd = Corner(column + step, row + step, d);
        builder.Triangle(ca, cc, cd);
        builder.Triangle(ca, cd, cb);
    }

    static void Hang(MeshBuilder builder, HeightGrid grid, LandColours colours, (int Column, int Row) from, (int Column, int Row) to)
    {
        Vector3 top0 = Position(grid, from.Column, from.Row), top1 = Position(grid, to.Column, to.Row);
        // Lit as the ground above it is, so that where a skirt shows it reads as more of the same slope.
        var outward = Normal(grid, from.Column, from.Row, 1);
        Colour c0 = colours.At(from.Column, from.Row), c1 = colours.At(to.Column, to.Row);
        int a = builder.Vertex(top0, outward, Uv(grid, from.Column, from.Row), c0), b = builder.Vertex(top1, outward, Uv(grid, to.Column, to.Row), c1);
        int c = builder.Vertex(top0 - Vector3.UnitY * Skirt, outward, default, c0), d = builder.Vertex(top1 - Vector3.UnitY * Skirt, outward, default, c1);
        builder.Triangle(a, b, d);
        builder.Triangle(a, d, c);
    }

    static Vector3 Position(HeightGrid grid, int column, int row)
    {
        var at = grid.Point(column, row);
        return new(at.X, grid.At(column, row), at.Y);
    }

    static Vector2 Uv(HeightGrid grid, int column, int row) => grid.Point(column, row) / AirportPictures.FieldSpan;

    static Vector3 Normal(HeightGrid grid, int column, int row, int step)
    {
        float dx = grid.At(column + step, row) - grid.At(column - step, row), dz = grid.At(column, row + step) - grid.At(column, row - step);
        return Vector3.Normalize(new(-dx, 2 * step * HeightGrid.Cell, -dz));
    }
}
