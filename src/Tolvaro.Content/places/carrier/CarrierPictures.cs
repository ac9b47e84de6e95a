using SkiaSharp;

namespace Tolvaro.Content.Carrier;

/// <summary>The flight deck's paint, laid out in metres on the deck, and the foam of the wake.</summary>
static class CarrierPictures
{
    const int Width = 256, Height = 1024; // px: about 3.3 px a metre either way
    const float Length = Carrier.BowZ - Carrier.SternZ;

    static readonly Colour Tarmac = new(0.44f, 0.45f, 0.47f), Paint = new(0.93f, 0.93f, 0.9f), Yellow = new(0.96f, 0.78f, 0.16f), Red = new(0.82f, 0.16f, 0.12f);

    // Deck positions: x across the deck from its centre line, z along the world's axis.
    static float X(float x) => (x / Carrier.DeckWidth + 0.5f) * Width;
    static float Y(float z) => (Carrier.BowZ - z) / Length * Height;
    const float CatapultX = 5 - Carrier.DeckCentreX, AngledFrom = -205, AngledTo = -20; // m

    public static Texture Deck() => Painter.Surface(Width, Height, canvas =>
    {
        canvas.Clear(Tarmac.ToSkia());

        // Worn non-skid: patches a shade darker and lighter where planes stand and roll.
        for (int i = 0; i < 260; i++)
        {
            float u = Noise.Hash(i, 1, 7) * Width, v = Noise.Hash(i, 2, 7) * Height, size = 4 + 18 * Noise.Hash(i, 3, 7);
            float shade = 0.36f + 0.14f * Noise.Hash(i, 4, 7);
            canvas.Disc(u, v, size, new Colour(shade, shade * 1.02f, shade * 1.07f, 0.35f));
        }

        // Edge lines all round, and the bow's warning stripes.
        canvas.Line(X(-37.5f), 0, X(-37.5f), Height, Ink.Line(Paint, 2.5f));
        canvas.Line(X(37.5f), 0, X(37.5f), Height, Ink.Line(Paint, 2.5f));
        for (int i = 0; i < 8; i++) canvas.Box(X(-28 + i * 8), Y(Carrier.BowZ - 2), 12, 6, i % 2 == 0 ? Yellow : Tarmac);

        // The catapult: its groove between two rows of dashes, the run's start mark and the end of the stroke.
        canvas.Line(X(CatapultX), Y(-158), X(CatapultX), Y(Carrier.BowZ - 4), Ink.Line(new Colour(0.12f, 0.12f, 0.13f), 3));
        for (float z = -150; z < Carrier.BowZ - 6; z += 9)
        {
            canvas.Line(X(CatapultX - 3), Y(z), X(CatapultX - 3), Y(z + 4.5f), Ink.Line(Yellow, 2.4f));
            canvas.Line(X(CatapultX + 3), Y(z), X(CatapultX + 3), Y(z + 4.5f), Ink.Line(Yellow, 2.4f));
        }
        canvas.Box(X(CatapultX - 7), Y(-150), X(CatapultX + 7) - X(CatapultX - 7), 4, Paint);
        canvas.Box(X(CatapultX - 7), Y(Carrier.FlyMarkFrom), X(CatapultX + 7) - X(CatapultX - 7), 3, Red);

        // The angled landing area to port: its edges, its dashed centre line and the arresting wires across it.
        var (from, to) = (new Vector2(-6, AngledFrom), new Vector2(-30, AngledTo));
        var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 12;
        foreach (float side in (float[])[-1, 1])
            canvas.Line(X(from.X + across.X * side), Y(from.Y + across.Y * side), X(to.X + across.X * side), Y(to.Y + across.Y * side), Ink.Line(Paint, 2.6f));
        for (int i = 0; i < 20; i += 2)
        {
            var a = Vector2.Lerp(from, to, i / 20f);
            var b = Vector2.Lerp(from, to, (i + 1) / 20f);
            canvas.Line(X(a.X), Y(a.Y), X(b.X), Y(b.Y), Ink.Line(Yellow, 2.4f));
        }
        for (int i = 0; i < 4; i++)
        {
            var at = Vector2.Lerp(from, to, 0.12f + 0.05f * i);
            canvas.Line(X(at.X - across.X), Y(at.Y - across.Y), X(at.X + across.X), Y(at.Y + across.Y), Ink.Line(new Colour(0.7f, 0.7f, 0.68f), 1));
        }

        // The lifts' outlines beside the island and the ship's number near the bow.
        canvas.Box(X(24), Y(-5), X(37) - X(24), Y(-25) - Y(-5), Ink.Line(Yellow, 1.2f));
        canvas.Box(X(24), Y(-85), X(37) - X(24), Y(-105) - Y(-85), Ink.Line(Yellow, 1.2f));
        canvas.Placed(X(-14), Y(60), () => canvas.Text("73", 0, 0, 46, Paint), 180);
    });

    /// <summary>Foam that is thickest along the middle and breaks into streaks and patches toward the edges; v runs away from the ship.</summary>
    public static Texture Wake() => Painter.Shaded(64, 256, (u, v) =>
    {
        float middle = 1 - MathF.Abs(u - 0.5f) * 2;
        float streaks = Noise.Layered(u * 10, v * 3, 3, 11, period: 3);
        float patches = Noise.Layered(u * 6, v * 18, 3, 12, period: 18);
        float a = Mix.Clamp01(MathF.Pow(middle, 0.8f) * (0.25f + 0.9f * streaks * patches) - 0.08f);
        return new(1, 1, 1, a * Mix.Smooth(0, 0.15f, middle));
    }, repeats: true);
}
