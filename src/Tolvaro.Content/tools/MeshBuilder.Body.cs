namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth body lofted through cross-sections given from the nose (largest z) back to the tail.
    /// A nose or tail that ends in a section of some size is closed by a rounded cap as long as <paramref name="noseCap"/>
    /// or <paramref name="tailCap"/> times that section's size; a cap of 0 on such an end leaves it flat.
    /// Texture coordinates: u runs from the first section (0) to the last (1), caps held at the ends, v round the body from the keel (0) to the spine (1)
    /// on both sides, so a livery painted once shows on the left and the right alike.
    /// </summary>
    public void Body(IReadOnlyList<Section> sections, int sides = 24, int steps = 4, float noseCap = 0, float tailCap = 0)
    {
        List<Section> rings = [];
        Cap(rings, sections[^1], -1, tailCap, fromTip: true);
        rings.AddRange(Rings(sections, steps));
        Cap(rings, sections[0], +1, noseCap, fromTip: false);

        float front = sections[0].Z, length = MathF.Max(1e-6f, front - sections[^1].Z);
        Surface(sides + 1, rings.Count,
            (column, row) => rings[row].At(column % sides * MathF.Tau / sides),
            (column, row) => new(Math.Clamp((front - rings[row].Z) / length, 0, 1), 1 - MathF.Abs(1 - 2f * column / sides)));
    }

    /// <summary>
    /// Glass that follows the upper half of a body between two stations, standing a little proud of it, as the windscreen,
    /// side windows and roof of a cabin do. Paint frames and the opaque parts on it; <see cref="Livery.Glass"/> is mapped as the body is.
    /// </summary>
    public void Glazing(IReadOnlyList<Section> body, float front, float back, int sides = 24, int steps = 4, float proud = 0.015f)
    {
        var rings = Rings(body, steps);
        Section At(float z)
        {
            int after = rings.FindIndex(ring => ring.Z >= z);
            if (after <= 0) return rings[Math.Max(after, 0)];
            var (a, b) = (rings[after - 1], rings[after]);
            float t = (z - a.Z) / (b.Z - a.Z);
            return new(z, float.Lerp(a.Y, b.Y, t), float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Top, b.Top, t), 0, float.Lerp(a.Squareness, b.Squareness, t));
        }
        List<Section> glass = [At(front), .. rings.Where(ring => ring.Z < front && ring.Z > back).Reverse(), At(back)];
        Body([.. glass.Select(ring => ring.Shrunk(1 + proud) with { Bottom = 0 })], sides, steps: 1);
    }

    /// <summary>A glazed hood, flat underneath, standing on a body between two stations.</summary>
    public void Canopy(float front, float back, float y, float halfWidth, float height, int sides = 16)
    {
        float length = front - back;
        Body([
            new(front, y, halfWidth * 0.15f, height * 0.2f, 0, 2),
            new(front - length * 0.3f, y, halfWidth * 0.85f, height * 0.85f, 0, 2.2f),
            new(front - length * 0.6f, y, halfWidth, height, 0, 2.2f),
            new(back, y, halfWidth * 0.55f, height * 0.55f, 0, 2),
        ], sides, steps: 3, noseCap: 0.4f, tailCap: 0.6f);
    }

    // The rings of a body from its tail to its nose, a smooth curve through the sections.
    static List<Section> Rings(IReadOnlyList<Section> sections, int steps)
    {
        List<Section> rings = [];
        for (int i = sections.Count - 1; i > 0; i--)
        {
            var (a, b, c, d) = (sections[Math.Min(i + 1, sections.Count - 1)], sections[i], sections[i - 1], sections[Math.Max(i - 2, 0)]);
            for (int step = 0; step < steps; step++) rings.Add(Section.Between(a, b, c, d, (float)step / steps));
        }
        rings.Add(sections[0]);
        return rings;
    }

    // Rings that round an end off to a point, added outward from the end section (or inward to it, for the tail).
    static void Cap(List<Section> rings, Section end, int direction, float cap, bool fromTip)
    {
        const int capRings = 5;
        if (end.Size <= 0) return;
        if (cap <= 0)
        {
            rings.Insert(fromTip ? 0 : rings.Count, end.Shrunk(0));
            return;
        }
        float reach = cap * end.Size;
        var dome = Enumerable.Range(1, capRings).Select(ring =>
        {
            float angle = ring * MathF.PI / 2 / capRings;
            var section = end.Shrunk(ring == capRings ? 0 : MathF.Cos(angle));
            return section with { Z = end.Z + direction * reach * MathF.Sin(angle) };
        });
        rings.AddRange(fromTip ? dome.Reverse() : dome);
    }
}
