namespace Tolvaro.Content.Aircraft;

/// <summary>What every jet airliner's paint has in common: the cabin windows and doors, the flight deck's panes, panel joints.</summary>
public static class JetLivery
{
    public static readonly Colour Seam = Colour.Hex(0x000000, 0.22f), Pane = Colour.Hex(0x18222e), PaneRim = Colour.Hex(0x5d6670);

    const float WindowPitch = 0.36f, WindowWidth = 0.2f, WindowHeight = 0.3f; // m, of an airliner's cabin
    public const float WindowLine = 0.6f; // v, a little above the middle of the side

    /// <summary>The cabin's window row, with a door at each end and the wing's exits over it; windows are spaced <paramref name="pitch"/> metres apart.</summary>
    public static void Cabin(Livery livery, Jetliner jet, Colour doors, int exits = 2, float pitch = WindowPitch, float width = WindowWidth, float height = WindowHeight, bool backDoor = true)
    {
        var body = Livery.Body;
        float round = MathF.PI * jet.Radius; // m from keel to spine
        float front = JetlinerBuilder.GlassBack(jet) - 0.9f * jet.Radius, back = jet.BarrelBack + 0.1f * jet.Radius;
        float first = front - 1.4f, last = back + 1.2f;
        int count = (int)((first - last) / pitch);
        livery.Windows(body, WindowLine, jet.Along(first), jet.Along(last), count, width / jet.Length, height / round, Pane, PaneRim);

        // The doors: at the front and the back, and overwing exits, each a hatch outline with its window left in.
        float doorHigh = 1.9f / round, doorWide = 0.75f / jet.Length;
        Door(livery, jet.Along(front - 0.4f), doorWide, doorHigh, doors);
        if (backDoor) Door(livery, jet.Along(back + 0.35f), doorWide, doorHigh, doors);
        float wing = jet.WingRootZ - 0.45f * jet.RootChord;
        for (int i = 0; i < exits; i++)
            Door(livery, jet.Along(wing + (i - (exits - 1) / 2f) * 1.1f), doorWide * 0.7f, doorHigh * 0.5f, doors);
    }

    static void Door(Livery livery, float u, float wide, float high, Colour colour)
    {
        float bottom = WindowLine - high * 0.62f;
        livery.Outline(Livery.Body, colour, 2.5f, u - wide / 2, bottom, u + wide / 2, bottom + high);
    }

    /// <summary>
    /// The flight deck: four panes each side of a centre post, framed in <paramref name="frame"/>, and, for a dark
    /// mask round them, <paramref name="mask"/>.
    /// </summary>
    public static void FlightDeck(Livery livery, Colour frame, Colour? mask = null)
    {
        var glass = Livery.Glass;
        livery.Fill(glass, frame);
        if (mask is { } dark) livery.Shape(glass, dark, (0.05f, 0.64f), (0.07f, 0.98f), (0.9f, 0.83f), (0.89f, 0.6f), (0.5f, 0.6f));
        livery.Shape(glass, Pane, (0.1f, 0.7f), (0.12f, 0.91f), (0.34f, 0.9f), (0.36f, 0.68f));
        livery.Shape(glass, Pane, (0.39f, 0.67f), (0.37f, 0.88f), (0.57f, 0.86f), (0.59f, 0.65f));
        livery.Shape(glass, Pane, (0.62f, 0.64f), (0.6f, 0.85f), (0.73f, 0.83f), (0.75f, 0.64f));
        livery.Shape(glass, Pane, (0.78f, 0.64f), (0.77f, 0.8f), (0.84f, 0.79f), (0.85f, 0.65f));
    }

    /// <summary>The wings and tailplanes in <paramref name="colour"/>, with bare metal along their leading edges.</summary>
    public static void Wings(Livery livery, Colour colour)
    {
        var metal = Colour.Hex(0xe3e6ea);
        colour = Colour.Lerp(colour, Colour.Hex(0x8d949c), 0.3f); // a shade darker than the body's grey, so that the wing reads against it
        foreach (var area in (ReadOnlySpan<Rect>)[Livery.Wings, Livery.Tailplanes])
        {
            livery.Fill(area, colour);
            livery.Band(area, 0, 0.1f, metal);
        }
        livery.Band(Livery.Wings, 0.35f, 0.5f, colour * 0.93f, 0.05f, 0.4f);
    }

    /// <summary>Joints round the body at the given stations, and along the wing's flaps and ailerons.</summary>
    public static void Panels(Livery livery, Jetliner jet, params ReadOnlySpan<float> stations)
    {
        foreach (float z in stations) livery.Lines(Livery.Body, Seam, 2, (jet.Along(z), 0, jet.Along(z), 1));
        var wings = Livery.Wings;
        livery.Lines(wings, Seam, 2, (0.02f, 0.78f, 0.62f, 0.8f), (0.62f, 0.8f, 0.62f, 1), (0.64f, 0.8f, 0.95f, 0.8f), (0.95f, 0.8f, 0.95f, 1),
            (0.3f, 0.8f, 0.3f, 1), (0.05f, 0.12f, 0.97f, 0.12f));
        livery.Lines(Livery.Tailplanes, Seam, 2, (0.03f, 0.72f, 0.95f, 0.72f));
        livery.Lines(Livery.Fin, Seam, 2, (0.05f, 0.72f, 0.92f, 0.74f));
    }
}
