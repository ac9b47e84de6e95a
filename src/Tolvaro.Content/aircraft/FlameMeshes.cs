namespace Tolvaro.Content.Aircraft;

/// <summary>The afterburner flame: drawn by adding light, so its colours fade to black where it ends.</summary>
public static class FlameMeshes
{
    const float Length = 5; // nozzle radii, before the boost stretches it
    const int Sides = 12, Rows = 8;

    /// <summary>A cone that streams back along -z from a nozzle at the origin, white-hot at its root.</summary>
    public static Mesh Body(float nozzleRadius) => MeshBuilder.Lazy(builder =>
    {
        Colour hot = Colour.Hex(0xfff2c0), flame = Colour.Hex(0xff8a2a), blue = Colour.Hex(0x5a6cff);
        builder.Surface(Sides + 1, Rows, (column, row) =>
        {
            float along = 1 - row / (Rows - 1f), radius = nozzleRadius * 0.85f * (1 - MathF.Pow(along, 1.6f) * 0.85f);
            var (sin, cos) = MathF.SinCos(column % Sides * MathF.Tau / Sides);
            return new(radius * sin, radius * cos, -along * Length * nozzleRadius);
        }, colour: (_, row) =>
        {
            float along = 1 - row / (Rows - 1f);
            var colour = along < 0.3f ? Colour.Lerp(hot, flame, along / 0.3f) : Colour.Lerp(flame, blue * 0.4f, (along - 0.3f) / 0.7f);
            return colour * (1 - along * along);
        });
    });

    /// <summary>The glowing disc in the nozzle's mouth.</summary>
    public static Mesh Head(float nozzleRadius) => MeshBuilder.Lazy(builder =>
    {
        builder.Colour = Colour.Hex(0xffb45a);
        builder.Ball(new(0, 0, -0.05f * nozzleRadius), new(nozzleRadius * 0.8f, nozzleRadius * 0.8f, nozzleRadius * 0.3f), 12);
    });
}
