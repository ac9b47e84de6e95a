namespace Tolvaro.Runtime;

/// <summary>Many solids that never move against each other, such as a city's buildings. Its object may be moved, but not turned or scaled.</summary>
/// <param name="extent">A box in the object's own space that holds all the solids.</param>
/// <param name="recipe">Asked once, when something first comes inside that box.</param>
public sealed class ClusterVolume(Box extent, Func<IEnumerable<Solid>> recipe) : Volume
{
    const float CellSize = 200; // m

    Dictionary<(int, int), List<Solid>>? cells;

    Dictionary<(int, int), List<Solid>> Cells => cells ??= Sort();

    private protected override Box Follow() => extent.Moved(Object.Position);

    internal override bool Overlaps(in Solid solid)
    {
        var own = solid with { Centre = solid.Centre - Object.Position };
        var (x0, z0, x1, z1) = CellsUnder(own.Bounds);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (Cells.TryGetValue((x, z), out var cell))
                    foreach (var member in cell)
                        if (member.Overlaps(own)) return true;
        return false;
    }

    internal override float? Enter(Vector3 origin, Vector3 direction, float length)
    {
        origin -= Object.Position;
        float? nearest = null;
        var (x0, z0, x1, z1) = CellsUnder(new Box(origin, origin).With(origin + direction * length));
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (Cells.TryGetValue((x, z), out var cell))
                    foreach (var member in cell)
                        if (member.Enter(origin, direction) is { } distance && !(distance >= nearest)) nearest = distance;
        return nearest;
    }

    static (int, int, int, int) CellsUnder(Box box) => (Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    Dictionary<(int, int), List<Solid>> Sort()
    {
        Dictionary<(int, int), List<Solid>> sorted = [];
        foreach (var solid in recipe())
        {
            var (x0, z0, x1, z1) = CellsUnder(solid.Bounds);
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                {
                    if (!sorted.TryGetValue((x, z), out var cell)) sorted[(x, z)] = cell = [];
                    cell.Add(solid);
                }
        }
        return sorted;
    }
}
