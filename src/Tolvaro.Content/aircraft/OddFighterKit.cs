namespace Tolvaro.Content.Aircraft;

/// <summary>
/// What the odder fighters share: they are drawn with the ground at y = 0 and lowered onto the fighters' stance,
/// stand on legs of one kind, and wear the colours of one air arm.
/// </summary>
static class OddFighterKit
{
    const float Ground = -Stance.Fighter;

    public static readonly Colour Rubber = Colour.Hex(0x1c1c1e), Metal = Colour.Hex(0x8e969e), Duct = Colour.Hex(0x2b2f33),
        Nozzle = Colour.Hex(0x5b5650), Seam = Colour.Hex(0x10161c, 0.35f), Amber = Colour.Hex(0xf2a33a), Navy = Colour.Hex(0x1f3350);

    /// <summary>A point drawn over the ground, in the plane's own space; a drawing made larger than life is scaled about the ground under the origin.</summary>
    public static Vector3 InPlane(Vector3 drawn, float scale = 1) => drawn * scale + new Vector3(0, Ground, 0);

    public static Box InPlane(Box drawn, float scale = 1) => new(InPlane(drawn.Min, scale), InPlane(drawn.Max, scale));

    /// <summary>A mesh drawn over the ground and lowered onto the stance.</summary>
    public static Mesh Real(Action<MeshBuilder> build, float scale = 1) =>
        MeshBuilder.Lazy(builder => builder.Placed(new(0, Ground, 0), () => build(builder), scale: new Vector3(scale)));

    /// <summary>A leg from its root in the body down to a tyre whose axle is at <paramref name="wheel"/>, the tyre's foot on the ground.</summary>
    public static void Leg(MeshBuilder builder, Vector3 root, Vector3 wheel, float radius, float width, float strut = 0.08f, int sides = 12)
    {
        int slot = builder.Slot;
        builder.Slot = PlaneModel.Matte;
        builder.In(Metal).Rod(root, wheel + new Vector3(0, radius * 0.2f, 0), strut, 6);
        builder.In(Rubber).Tyre(wheel, radius, width, Metal, sides);
        builder.Slot = slot;
    }

    /// <summary>The arm's badge: an amber ring round a navy disc with a white heart, <paramref name="pixels"/> across.</summary>
    public static void Badge(Livery livery, Rect area, float u, float v, float pixels)
    {
        livery.Disc(area, u, v, pixels / 2, Amber);
        livery.Disc(area, u, v, pixels * 0.36f, Navy);
        livery.Disc(area, u, v, pixels * 0.13f, Colour.White);
    }
}
