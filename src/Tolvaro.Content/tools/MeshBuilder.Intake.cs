namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An air intake open at its front: a skin lofted through sections given from the mouth (largest z) back, whose front
    /// edge turns in over a thin lip to a dark duct <paramref name="depth"/> metres deep. The back end is closed flat, as it
    /// lies buried in a body. <paramref name="rake"/> leans the mouth: each point of it stands that many metres further
    /// forward for every metre it lies above the mouth's centre, so a positive rake puts the upper lip ahead of the lower.
    /// The skin takes <see cref="Colour"/>, the duct <paramref name="inside"/>.
    /// </summary>
    public void Intake(IReadOnlyList<Section> sections, Colour inside, float depth, float rake = 0, int sides = 16, int steps = 2)
    {
        const float lip = 0.9f; // of the mouth's size: where the lip turns into the duct
        var rings = Rings(sections, steps);
        var mouth = sections[0];
        var skin = Colour;
        Vector3 Raked(Vector3 point) => point + new Vector3(0, 0, (point.Y - mouth.Y) * rake);

        // Rows from the closed back along the skin to the mouth; then the front of the lip, the duct's wall and its bottom,
        // each edge given twice so that it stays sharp.
        List<(Func<float, Vector3> Point, Colour Colour)> rows = [(rings[0].Shrunk(0).At, skin)];
        rows.AddRange(rings.Take(rings.Count - 1).Select(ring => ((Func<float, Vector3>)ring.At, skin)));
        Func<float, Vector3> edge = angle => Raked(mouth.At(angle)), wall = angle => Raked(mouth.Shrunk(lip).At(angle));
        Func<float, Vector3> bottom = angle => wall(angle) - new Vector3(0, 0, depth), centre = angle => Raked(mouth.Shrunk(0).At(angle)) - new Vector3(0, 0, depth);
        rows.AddRange([(edge, skin), (edge, inside), (wall, inside), (wall, inside), (bottom, inside), (bottom, inside), (centre, inside)]);

        Surface(sides + 1, rows.Count, (column, row) => rows[row].Point(column % sides * MathF.Tau / sides), colour: (_, row) => rows[row].Colour);
    }
}
