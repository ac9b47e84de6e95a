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
        for (int i = sections.Count - 1; i > 0; i--)
        {
            var (a, b, c, d) = (sections[Math.Min(i + 1, sections.Count - 1)], sections[i], sections[i - 1], sections[Math.Max(i - 2, 0)]);
            for (int step = 0; step < steps; step++) rings.Add(Section.Between(a, b, c, d, (float)step / steps));
        }
        rings.Add(sections[0]);
        Cap(rings, sections[0], +1, noseCap, fromTip: false);

        float front = sections[0].Z, length = MathF.Max(1e-6f, front - sections[^1].Z);
        Surface(sides + 1, rings.Count,
            (column, row) => rings[row].At(column % sides * MathF.Tau / sides),
            (column, row) => new(Math.Clamp((front - rings[row].Z) / length, 0, 1), 1 - MathF.Abs(1 - 2f * column / sides)));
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

    // Rings that round an end off to a point, added outward from the end section (or inward to it, for the tail).
    static void Cap(List<Section> rings, Section end, int direction, float cap, bool fromTip)
    {
        const int capRings = 5;
        if (end.Size <= 0 || cap <= 0) return;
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
