namespace Tolvaro.Content.Airports;

/// <summary>
/// A place's land sampled on a square grid of the template's space. The drawn land and the solid ground both read their
/// heights from here, split into the same triangles, so that what is solid is exactly what is seen.
/// </summary>
public sealed class HeightGrid
{
    public const float Cell = 100; // m
    public const int Cells = 160;

    /// <summary>Under the sea the ground gives way to the sea itself, which the flight handles on its own.</summary>
    public const float Sunk = -1000; // m

    readonly float[] heights = new float[(Cells + 1) * (Cells + 1)];
    readonly RunwayFrame runway;

    public HeightGrid(AirportSite site)
    {
        var shape = new LandShape(site);
        runway = site.Runway;
        var centre = runway.Centre;
        Corner = new(MathF.Round(centre.X / Cell) * Cell - Cells * Cell / 2, MathF.Round(centre.Z / Cell) * Cell - Cells * Cell / 2);
        Ground = shape.Ground;
        Parallel.For(0, Cells + 1, row =>
        {
            for (int column = 0; column <= Cells; column++)
            {
                bool edge = row == 0 || column == 0 || row == Cells || column == Cells;
                var at = Point(column, row);
                heights[row * (Cells + 1) + column] = edge ? MathF.Min(-2, shape.Height(at.X, at.Y)) : shape.Height(at.X, at.Y);
            }
        });
    }

    /// <summary>The lowest x and z of the grid.</summary>
    public Vector2 Corner { get; }

    /// <summary>The level ground about the runway.</summary>
    public float Ground { get; }

    public Box Extent => new(new(Corner.X, -100, Corner.Y), new(Corner.X + Cells * Cell, 3000, Corner.Y + Cells * Cell));

    public Vector2 Point(int column, int row) => Corner + new Vector2(column, row) * Cell;

    public float At(int column, int row) => heights[Math.Clamp(row, 0, Cells) * (Cells + 1) + Math.Clamp(column, 0, Cells)];

    /// <summary>The drawn height: each cell is the two triangles that meet on its diagonal from (column, row) to (column + 1, row + 1).</summary>
    public float Height(float x, float z)
    {
        float gx = (x - Corner.X) / Cell, gz = (z - Corner.Y) / Cell;
        int column = Math.Clamp((int)MathF.Floor(gx), 0, Cells - 1), row = Math.Clamp((int)MathF.Floor(gz), 0, Cells - 1);
        float fx = Math.Clamp(gx - column, 0, 1), fz = Math.Clamp(gz - row, 0, 1);
        float a = At(column, row), b = At(column + 1, row), c = At(column, row + 1), d = At(column + 1, row + 1);
        return fz > fx ? a + (d - c) * fx + (c - a) * fz : a + (b - a) * fx + (d - b) * fz;
    }

    /// <summary>
    /// The solid ground: the drawn land where it stands out of the sea. Under the runway and its verges, where the land is
    /// hidden, it lies below the runway's own volume, so that a wheel deep in the runway never meets it.
    /// </summary>
    public float Solid(float x, float z)
    {
        float height = Height(x, z);
        if (runway.Covers(x, z, RunwayObject.VergeWidth)) height = MathF.Min(height, runway.Surface - RunwayObject.Depth);
        return height >= 0 ? height : Sunk;
    }
}
