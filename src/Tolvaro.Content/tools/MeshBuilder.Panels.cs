namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// One wing running out along +x through several stations, each with its own leading edge, chord and thickness (a
    /// fraction of the chord), so that its edges may bend at every station, as a flying wing's saw-toothed trailing edge
    /// does, while the skin runs on unbroken. Rounded caps close it at the first and the last station only. Texture
    /// coordinates as on <see cref="Wing"/>: u from the first station to the last, v from the leading to the trailing edge.
    /// </summary>
    public void Panels(IReadOnlyList<(Vector3 Leading, float Chord, float Thickness)> stations, int chordSteps = 8, float camber = 0)
    {
        const int capRows = 2;
        int count = stations.Count, rows = count + 2 * capRows;
        float first = stations[0].Leading.X, span = MathF.Max(1e-6f, stations[^1].Leading.X - first);

        (int Station, float Squash, float Outward) RowAt(int row)
        {
            if (row < capRows) return (0, MathF.Sin(row / (float)capRows * MathF.PI / 2), -1);
            if (row < capRows + count) return (row - capRows, 1, 0);
            return (count - 1, MathF.Cos((row - capRows - count + 1) / (float)capRows * MathF.PI / 2), 1);
        }

        int columns = 2 * chordSteps + 1;
        Surface(columns, rows, (column, row) =>
        {
            var (station, squash, outward) = RowAt(row);
            var (leading, chord, thickness) = stations[station];
            float depth = thickness * chord;

            // The caps bulge a little beyond the end stations so that they look rounded rather than cut.
            var edge = leading + new Vector3(outward * depth * 0.6f * (1 - squash), 0, 0);
            bool upper = column > chordSteps;
            float x = (1 - MathF.Cos(MathF.PI * Math.Abs(column - chordSteps) / chordSteps)) / 2;
            float half = squash * Aerofoil(x) * depth, mean = 4 * camber * x * (1 - x) * chord * squash;
            return edge + new Vector3(0, mean + (upper ? half : -half), -x * chord);
        },
        (column, row) => new((stations[RowAt(row).Station].Leading.X - first) / span, (1 - MathF.Cos(MathF.PI * Math.Abs(column - chordSteps) / chordSteps)) / 2), sharpSeam: true);
    }
}
