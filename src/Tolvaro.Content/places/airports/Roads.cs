namespace Tolvaro.Content.Airports;

/// <summary>
/// Roads laid on the land: from the terminal's car park to the town and on through it. Each is a strip of short pieces
/// whose corners take the drawn land's height, so that it lies on the ground it crosses.
/// </summary>
public static class Roads
{
    const float Width = 18, Piece = 40, Lift = 0.4f; // m

    public static Mesh Mesh(AirportSite site, HeightGrid grid) => MeshBuilder.Lazy(builder =>
    {
        var runway = site.Runway;
        var carPark = new Vector2(0, 700);
        var town = site.Town;
        // Out from the car park, round the runway's end when the town lies on the far side, then to the town and across it.
        List<Vector2> route = [carPark, new(0, 1250)];
        if (town.Y < 0) route.AddRange([new(RunwayFrame.Length / 2 + 900, 1250), new(RunwayFrame.Length / 2 + 900, -1250)]);
        route.AddRange([new(town.X, MathF.Sign(town.Y) * 1250), town, town + new Vector2(0, MathF.Sign(town.Y) * 1600)]);
        builder.In(new Colour(0.62f, 0.62f, 0.64f));
        for (int k = 0; k + 1 < route.Count; k++) Strip(builder, grid, runway, route[k], route[k + 1]);
    });

    static void Strip(MeshBuilder builder, HeightGrid grid, RunwayFrame runway, Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        var side = new Vector2(direction.Y, -direction.X) * (Width / 2);
        int pieces = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Piece));
        for (int k = 0; k < pieces; k++)
        {
            Vector2 a = Vector2.Lerp(from, to, (float)k / pieces), b = Vector2.Lerp(from, to, (float)(k + 1) / pieces);
            var corners = new[] { a - side, a + side, b + side, b - side }.Select(p => OnLand(grid, runway, p)).ToArray();
            if (corners.Any(c => c.Y < 0.5f)) continue;
            builder.Face(corners[0], corners[1], corners[2], corners[3]);
        }
    }

    static Vector3 OnLand(HeightGrid grid, RunwayFrame runway, Vector2 alongAcross)
    {
        var at = runway.At(alongAcross.X, alongAcross.Y, 0);
        return at with { Y = grid.Height(at.X, at.Z) + Lift };
    }
}
