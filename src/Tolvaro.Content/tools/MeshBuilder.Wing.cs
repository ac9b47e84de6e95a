namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An aerofoil surface with a rounded leading edge and a sharp trailing edge, closed at both ends by rounded caps.
    /// Texture coordinates: u along the span from root (0) to tip (1), v along the chord from the leading edge (0) to the trailing edge (1),
    /// on the upper and the lower surface alike.
    /// </summary>
    public void Wing(WingShape shape, int chordSteps = 10, int spanSteps = 3)
    {
        const int capRows = 2;
        var span = shape.SpanDirection;
        var up = new Vector3(-span.Y, span.X, 0);
        float sweep = MathF.Tan(float.DegreesToRadians(shape.Sweep)), tipThickness = shape.TipThickness < 0 ? shape.Thickness : shape.TipThickness;

        // Rows run from a cap just inside the root, across the span, to a cap just beyond the tip.
        int rows = spanSteps + 1 + 2 * capRows;
        (float Along, float Squash) RowAt(int row)
        {
            if (row < capRows) return (0, MathF.Sin((row + 0f) / capRows * MathF.PI / 2));
            if (row == rows - 1) return (1, 0);
            if (row > capRows + spanSteps) return (1, MathF.Cos((row - capRows - spanSteps + 0f) / capRows * MathF.PI / 2));
            return ((row - capRows) / (float)spanSteps, 1);
        }

        // Columns go from the trailing edge forward along the lower surface, round the nose and back along the upper one.
        int columns = 2 * chordSteps + 1;
        Surface(columns, rows, (column, row) =>
        {
            var (along, squash) = RowAt(row);
            float chord = float.Lerp(shape.RootChord, shape.TipChord, along);
            float thickness = float.Lerp(shape.Thickness, tipThickness, along) * chord;
            float incidence = float.DegreesToRadians(shape.Incidence + shape.Twist * along);
            var (sin, cos) = MathF.SinCos(incidence);
            Vector3 back = new Vector3(0, 0, -1) * cos - up * sin, normal = up * cos + new Vector3(0, 0, -1) * sin;

            // The caps bulge a little beyond the ends so that they look rounded rather than cut.
            float capReach = thickness * 0.6f * (1 - squash);
            float spanAt = along * shape.Span + (row < capRows ? -capReach : row > capRows + spanSteps ? capReach : 0);
            var leadingEdge = shape.Root + span * spanAt + new Vector3(0, 0, -spanAt * sweep);

            bool upper = column > chordSteps;
            float x = (1 - MathF.Cos(MathF.PI * Math.Abs(column - chordSteps) / chordSteps)) / 2;
            float half = squash * Aerofoil(x) * thickness, mean = 4 * shape.Camber * x * (1 - x) * chord * squash;
            return leadingEdge + back * (x * chord) + normal * (mean + (upper ? half : -half));
        },
        (column, row) => new(RowAt(row).Along, (1 - MathF.Cos(MathF.PI * Math.Abs(column - chordSteps) / chordSteps)) / 2), sharpSeam: true);
    }

    /// <summary>Half the thickness of a classic four-digit aerofoil of thickness 1, closed at its trailing edge.</summary>
    static float Aerofoil(float x) => 5 * (0.2969f * MathF.Sqrt(x) - 0.1260f * x - 0.3516f * x * x + 0.2843f * x * x * x - 0.1036f * x * x * x * x);
}
