namespace Tolvaro.Content.Aircraft;

/// <summary>Parts that the jet fighters share in kind though not in size: gear legs, bay doors and nozzles.</summary>
public static class FighterKit
{
    public static readonly Colour Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x8e969e), Duct = Colour.Hex(0x202428),
        Burnt = Colour.Hex(0x4e4a46), Door = Colour.Hex(0x9ea8b2);

    /// <summary>How far a strut runs on up into what carries it, so that no gap shows where it meets a curved skin; a thin wing takes less.</summary>
    public const float Socket = 0.35f; // m

    /// <summary>A leg from its pivot under the body down to a tyre turning about x, on an axle from the inner side.</summary>
    public static void Leg(MeshBuilder builder, Vector3 pivot, Vector3 wheel, float radius, float width, float strut = 0.08f, float socket = Socket)
    {
        builder.Slot = PlaneModel.Matte;
        float inward = -MathF.Sign(wheel.X) * (width / 2 + strut);
        var axle = wheel + new Vector3(wheel.X == 0 ? 0 : inward, 0, 0);
        Brace(builder, pivot, axle, strut, socket);
        // The axle's housing, from the foot of the strut into the hub.
        if (wheel.X != 0) builder.Box((axle + wheel) / 2, new(MathF.Abs(inward) + strut, strut * 2.4f, strut * 2.4f));
        builder.In(Rubber).Tyre(wheel, radius, width, Metal, sides: 12);
    }

    /// <summary>A pair of tyres side by side on one axle, as a nose leg carries them.</summary>
    public static void TwinNoseLeg(MeshBuilder builder, Vector3 pivot, Vector3 axle, float radius, float width, float strut = 0.07f)
    {
        builder.Slot = PlaneModel.Matte;
        Brace(builder, pivot, axle, strut);
        builder.Rod(axle - new Vector3(width, 0, 0), axle + new Vector3(width, 0, 0), strut * 0.7f, 6);
        foreach (float side in new[] { -1f, 1f })
            builder.In(Rubber).Tyre(axle + new Vector3(side * (width * 0.5f + strut * 0.7f), 0, 0), radius, width, Metal, sides: 12);
    }

    /// <summary>A metal rod from a point on or under a skin down to <paramref name="to"/>, its top end sunk into the skin.</summary>
    public static void Brace(MeshBuilder builder, Vector3 from, Vector3 to, float radius, float socket = Socket)
    {
        builder.Slot = PlaneModel.Matte;
        builder.In(Metal).Rod(from + Vector3.Normalize(from - to) * socket, to, radius, 6);
    }

    /// <summary>
    /// A bay door hanging open: a thin plate, upright along z, in the body's colour or a pale primer, whose hinge edge
    /// at the top of <paramref name="height"/> runs on up into the body.
    /// </summary>
    public static void BayDoor(MeshBuilder builder, Vector3 centre, float height, float length, Colour? colour = null)
    {
        (builder.Slot, builder.Region) = (PlaneModel.Paint, Livery.Plain);
        builder.In(colour ?? Door).Box(centre + new Vector3(0, Socket / 2, 0), new(0.03f, height + Socket, length));
        builder.Slot = PlaneModel.Matte;
    }

    /// <summary>
    /// A squared exhaust from <paramref name="front"/> (buried in the body) back to its exit at <paramref name="exit"/>:
    /// burnt metal walls round a dark mouth a little proud of the end.
    /// </summary>
    public static void SquareNozzle(MeshBuilder builder, Vector3 front, Vector3 exit, float halfWidth, float halfHeight)
    {
        builder.Slot = PlaneModel.Matte;
        builder.In(Burnt).Body([
            new(front.Z, front.Y, halfWidth * 1.05f, halfHeight * 1.05f, halfHeight * 1.05f, 4),
            new(float.Lerp(front.Z, exit.Z, 0.6f), float.Lerp(front.Y, exit.Y, 0.6f), halfWidth, halfHeight, halfHeight, 4),
            new(exit.Z, exit.Y, halfWidth * 0.96f, halfHeight * 0.85f, halfHeight * 0.85f, 4),
        ], sides: 16, steps: 2);
        builder.In(Duct).Box(exit + new Vector3(0, 0, -0.01f), new(halfWidth * 1.6f, halfHeight * 1.4f, 0.03f));
        builder.Slot = PlaneModel.Paint;
    }

    /// <summary>A round exhaust: a short burnt can with a dark mouth and a cone inside, opening at <paramref name="exit"/>.</summary>
    public static void RoundNozzle(MeshBuilder builder, Vector3 front, Vector3 exit, float radius, int sides = 16)
    {
        builder.Slot = PlaneModel.Matte;
        float r = radius;
        builder.In(Duct).Turned(exit, front, sides, (0, 0.03f), (r * 0.35f, 0.12f), (r * 0.35f, 0.12f), (r * 0.86f, 0.12f), (r * 0.86f, 0.12f), (r * 0.86f, 0.03f));
        builder.In(Burnt).Turned(exit, front, sides, (r * 0.86f, 0.03f), (r * 0.98f, 0), (r * 0.98f, 0), (r * 1.02f, 0.5f), (r * 1.08f, 1), (r * 1.08f, 1), (0, 1));
        builder.Slot = PlaneModel.Paint;
    }
}
