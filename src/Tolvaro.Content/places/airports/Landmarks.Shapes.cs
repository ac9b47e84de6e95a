namespace Tolvaro.Content.Airports;

/// <summary>
/// The landmarks' shapes, in their own space: x across the face that the runway sees, z away from it, y up from the ground.
/// Each is bold enough to read as itself from eight kilometres: a silhouette against the sky, in colours the land has not.
/// </summary>
public static partial class Landmarks
{
    static readonly Colour Glass = new(0.5f, 0.66f, 0.84f), White = new(0.96f, 0.96f, 0.94f), Orange = new(0.95f, 0.4f, 0.12f);
    static readonly Colour Red = new(0.78f, 0.18f, 0.12f), Stone = new(0.86f, 0.8f, 0.66f), Copper = new(0.38f, 0.72f, 0.6f);
    static readonly Colour Brick = new(0.66f, 0.34f, 0.24f), Gold = new(0.96f, 0.76f, 0.26f), Basalt = new(0.25f, 0.23f, 0.22f);
    static readonly Colour Bronze = new(0.72f, 0.56f, 0.36f), SeaGlass = new(0.52f, 0.78f, 0.74f), Leaves = new(0.24f, 0.52f, 0.22f);
    static readonly Colour Granite = new(0.74f, 0.64f, 0.6f), Limestone = new(0.8f, 0.78f, 0.7f), Blue = new(0.16f, 0.38f, 0.82f);
    static readonly Colour DarkGlass = new(0.26f, 0.36f, 0.5f), Steel = new(0.34f, 0.38f, 0.44f);

    static void Shape(MeshBuilder builder, Landmark kind)
    {
        switch (kind)
        {
            case Landmark.Spire:
                // Dark glass, darker than the towers round it and than any sky, so that the needle stands apart from both.
                for (int k = 0; k < 6; k++) builder.In(DarkGlass).Lathe(6, (72 - k * 8, k * 80 - 4), (68 - k * 8, (k + 1) * 80));
                builder.In(White).Rod(new(0, 480, 0), new(0, 562, 0), 14, 6, 2);
                break;
            case Landmark.Lattice:
                // From afar a lattice reads as its outline: four broad legs splaying out under a tapering shaft, orange
                // with a few white bands, as orange is what still shows through a grey sky's haze.
                foreach (float x in (ReadOnlySpan<float>)[-1, 1])
                    foreach (float z in (ReadOnlySpan<float>)[-1, 1]) builder.In(Orange).Rod(new(x * 52, -4, z * 52), new(x * 20, 126, z * 20), 16, 4, 11);
                for (int k = 0; k < 7; k++)
                    builder.In(k % 3 == 1 ? White : Orange).Lathe(4, (42 - k * 4, 118 + k * 27), (38 - k * 4, 145 + k * 27));
                builder.In(White).Lathe(12, (46, 126), (46, 142), (0, 142));
                builder.In(Orange).Lathe(12, (30, 230), (30, 244), (0, 244));
                builder.In(White).Rod(new(0, 306, 0), new(0, 348, 0), 5, 6, 1.5f);
                break;
            case Landmark.Wheel:
                builder.Placed(new(0, 95, 0), () =>
                {
                    // A rim of dark steel, thick enough to stay a ring against a pale sky from eight kilometres.
                    builder.In(Steel).Torus(84, 8, 40, 6);
                    for (int k = 0; k < 12; k++) builder.In(Steel).Rod(Vector3.Zero, new Vector3(MathF.Cos(k * MathF.Tau / 12), 0, MathF.Sin(k * MathF.Tau / 12)) * 80, 1.8f, 4);
                }, angles: new(90, 0, 0));
                for (int k = 0; k < 24; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * MathF.Tau / 24);
                    builder.In(k % 6 == 0 ? Red : White).Box(new(cos * 92, 95 + sin * 92, 0), new(9, 8, 12));
                }
                foreach (float x in (ReadOnlySpan<float>)[-1, 1])
                    foreach (float z in (ReadOnlySpan<float>)[-1, 1]) builder.In(Steel).Rod(new(x * 44, -2, z * 14), new(0, 95, 0), 4, 5);
                builder.In(Stone).Box(new(190, 60, 10), new(26, 124, 26));
                builder.In(Stone * 1.08f).Box(new(190, 130, 10), new(30, 16, 30));
                builder.In(new Colour(0.3f, 0.34f, 0.3f)).Prism([new(177, -3), new(177, 23), new(203, 23), new(203, -3)], 138, 186, taper: 0.05f);
                builder.In(Stone).Box(new(150, 14, 28), new(140, 28, 26));
                builder.In(new Colour(0.42f, 0.46f, 0.44f)).Prism([new(80, 15), new(80, 41), new(220, 41), new(220, 15)], 28, 36, taper: 0.6f);
                break;
            case Landmark.Domes:
                // Two towers broad enough, with a gap between them, to read as a pair from afar.
                foreach (float x in (ReadOnlySpan<float>)[-30, 30])
                {
                    builder.In(Brick).Box(new(x, 60, 0), new(30, 120, 30));
                    builder.In(Copper).Lathe(12, (17, 120), (22, 127), (18, 137), (8, 145), (2, 151), (0, 162));
                }
                // The nave's ridge stays well under the towers, so that the sky shows between them.
                builder.In(Brick).Box(new(0, 16, 42), new(58, 32, 76));
                builder.In(new Colour(0.62f, 0.24f, 0.18f)).Prism([new(-30, 4), new(-30, 80), new(30, 80), new(30, 4)], 32, 58, taper: 0.12f);
                break;
            case Landmark.Pagoda:
                builder.In(Stone).Box(new(0, 4, 0), new(110, 12, 110));
                for (int k = 0; k < 9; k++)
                {
                    float y = 10 + k * 18, r = 40 - k * 3;
                    builder.In(new Colour(0.86f, 0.28f, 0.18f)).Lathe(8, (r * 0.72f, y), (r * 0.72f, y + 12));
                    builder.In(new Colour(0.2f, 0.42f, 0.36f)).Lathe(8, (r * 1.6f, y + 11), (r * 0.7f, y + 18), (0, y + 18));
                }
                builder.In(Gold).Rod(new(0, 170, 0), new(0, 186, 0), 2.5f, 6, 0.4f);
                break;
            case Landmark.Towers:
                builder.In(Glass).Box(new(-150, 125, 0), new(52, 250, 52));
                builder.In(White).Placed(new(-150, 272, 0), () => builder.Torus(22, 3.5f, 20, 6), angles: new(90, 0, 0));
                builder.In(Bronze).Box(new(-50, 118, 0), new(52, 236, 52));
                builder.In(Bronze * 1.1f).Prism([new(-76, -26), new(-76, 26), new(-24, 26), new(-24, -26)], 236, 270, taper: 0.05f);
                builder.In(White).Box(new(50, 125, 0), new(52, 250, 52));
                builder.In(Glass).Box(new(50, 250, 0), new(52, 6, 52));
                builder.In(White).Box(new(56, 262, 6), new(38, 20, 38));
                builder.In(White).Box(new(62, 280, 12), new(24, 16, 24));
                builder.In(SeaGlass).Box(new(150, 112, 0), new(52, 224, 52));
                builder.In(SeaGlass * 1.1f).Prism([new(124, -26), new(124, 26), new(176, 26), new(176, -26)], 224, 246, taper: 0.6f);
                builder.In(White).Rod(new(150, 246, 0), new(150, 312, 0), 2.5f, 6, 0.6f);
                break;
            case Landmark.Capitol:
                builder.In(White).Box(new(0, 18, 0), new(180, 36, 60));
                builder.In(White).Box(new(0, 15, -34), new(54, 30, 10));
                // The drum lifts the gold dome well over the hall, so that it clears the woods and hills in front of it.
                builder.In(White).Lathe(16, (36, 36), (36, 50), (32, 52), (32, 78), (30, 80));
                builder.In(Gold).Ball(new(0, 78, 0), new(31, 38, 31), 16);
                builder.In(White).Lathe(8, (6, 112), (6, 124), (0, 136));
                break;
            case Landmark.Boulders:
                for (int k = 0; k < 6; k++)
                {
                    float tall = 110 + 90 * Noise.Hash(k, 1, 5), wide = 50 + 35 * Noise.Hash(k, 2, 5);
                    var centre = new Vector3((k - 2.5f) * 40, tall * 0.45f, (k % 2 - 0.5f) * 70 + 20 * Noise.Hash(k, 4, 5));
                    builder.In(Granite * (0.88f + 0.22f * Noise.Hash(k, 3, 5))).Ball(centre, new(wide, tall * 0.6f, wide * 0.9f), 12);
                }
                break;
            case Landmark.Arch:
                // Two thick legs of rock that lean together into a curved span, thinner at its crown, each joint rounded,
                // on a heap of fallen blocks; jungle clings along the top.
                const int Spans = 9;
                Vector3 Along(int k) => k switch
                {
                    0 => new(-112, -8, 0),
                    Spans + 2 => new(112, -8, 0),
                    _ => new(112 * MathF.Cos(MathF.PI * (1 - (k - 1) / (float)Spans)), 58 + 104 * MathF.Sin(MathF.PI * (k - 1) / Spans), 0),
                };
                static float Thick(int k) => 24 + 16 * MathF.Abs(k - (Spans + 2) / 2f) / ((Spans + 2) / 2f);
                for (int k = 0; k <= Spans + 1; k++)
                {
                    var tone = Basalt * (0.92f + 0.18f * Noise.Hash(k, 1, 13));
                    builder.In(tone).Rod(Along(k), Along(k + 1), Thick(k), 8, Thick(k + 1));
                    if (k > 0) builder.In(tone).Ball(Along(k), new(Thick(k) * 1.02f, Thick(k) * 1.02f, Thick(k) * 1.1f), 8);
                }
                foreach (float x in (ReadOnlySpan<float>)[-1, 1])
                    builder.In(Basalt * 0.9f).Ball(new(x * 118, 0, 6), new(58, 26, 46), 8);
                for (int k = 3; k <= Spans - 1; k++)
                {
                    var top = Along(k) + new Vector3(0, Thick(k) * 0.8f, 0);
                    builder.In(Leaves * (0.85f + 0.3f * Noise.Hash(k, 2, 13))).Ball(top, new(22, 9, 26), 8);
                }
                break;
            case Landmark.Chapel:
                builder.In(White).Box(new(0, 15, 0), new(40, 30, 34));
                builder.In(Blue).Ball(new(0, 30, 0), new(18, 26, 18), 14);
                builder.In(White).Box(new(34, 36, -8), new(14, 72, 14));
                builder.In(White * 0.9f).Box(new(34, 64, -8), new(15, 10, 15));
                builder.In(Blue).Ball(new(34, 72, -8), new(7, 12, 7), 10);
                // Two rows of houses along the rim, the back row stepping higher up the slope, so that from afar the
                // village is a broad white band under the blue domes.
                for (int k = 0; k < 56; k++)
                {
                    int row = k / 28, at = k % 28;
                    float x = -130 + at * 9.6f + row * 4.8f, z = row == 0 ? -40 + 50 * Noise.Hash(k, 1, 9) : 18 + 30 * Noise.Hash(k, 1, 9);
                    float size = 10 + 8 * Noise.Hash(k, 2, 9), tall = 6 + 8 * Noise.Hash(k, 3, 9) + row * 9;
                    if (MathF.Abs(x) < 44 && z < 24) continue;
                    builder.In(White * (0.94f + 0.06f * Noise.Hash(k, 4, 9))).Box(new(x, tall / 2 - 3, z), new(size, tall + 6, size));
                    if (k % 3 == 0) builder.In(Blue).Ball(new(x, tall, z), new(size * 0.42f, size * 0.48f, size * 0.42f), 8);
                }
                break;
            case Landmark.Spike:
                builder.In(new Colour(0.36f, 0.34f, 0.3f)).Lathe(12, (85, -10), (55, 60), (28, 160), (15, 230), (10, 250));
                builder.In(new Colour(0.44f, 0.42f, 0.36f)).Ball(new(0, 264, 0), new(18, 16, 18), 10);
                builder.In(new Colour(0.3f, 0.55f, 0.26f)).Lathe(12, (98, -10), (72, 30), (55, 50));
                break;
            case Landmark.Mushrooms:
                for (int k = 0; k < 7; k++)
                {
                    float r = 32 + 24 * Noise.Hash(k, 1, 7), tall = 100 + 60 * Noise.Hash(k, 2, 7);
                    var foot = new Vector3((k - 3) * 56, 0, 20 + 100 * Noise.Hash(k, 3, 7));
                    builder.Placed(foot, () =>
                    {
                        builder.In(Limestone).Lathe(10, (r * 0.55f, -8), (r * 0.42f, tall * 0.45f), (r * 0.85f, tall * 0.7f));
                        builder.In(Leaves * (0.9f + 0.25f * Noise.Hash(k, 4, 7))).Ball(new(0, tall * 0.72f, 0), new(r, tall * 0.34f, r), 10);
                    });
                }
                break;
            default: // Hotels
                for (int k = 0; k < 5; k++)
                {
                    float x = (k - 2) * 96, z = 0.0012f * x * x - 20, tall = 120 + 50 * Noise.Hash(k, 1, 11);
                    builder.In(White).Box(new(x, tall / 2 - 3, z), new(58, tall + 6, 26));
                    // Balconies of glass, storey by storey, proud of the walls.
                    for (float y = 10; y < tall - 4; y += 12) builder.In(Glass).Box(new(x, y, z), new(59, 4, 27));
                }
                break;
        }
    }
}
