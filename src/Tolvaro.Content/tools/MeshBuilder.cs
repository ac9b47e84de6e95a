namespace Tolvaro.Content;

/// <summary>Collects shapes into one mesh. Corners are given clockwise as seen from outside.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> slots = [[]];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>The colour of what is added next.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The part of the texture that what is added next is mapped to.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>The material slot of what is added next.</summary>
    public int Slot { get; set; }

    public int TriangleCount => slots.Sum(slot => slot.Count) / 3;

    /// <summary>A mesh that runs <paramref name="build"/> when it is first needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> build) => new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToGeometry();
    });

    public Geometry ToGeometry() => new([.. vertices], [.. slots.Select(slot => slot.ToArray())]);

    public MeshBuilder In(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>Scales, turns and then moves whatever <paramref name="build"/> adds.</summary>
    public void Placed(Vector3 position, Action build, Vector3 angles = default, Vector3? scale = null)
    {
        var outer = placement;
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Turn.FromAngles(angles)) * Matrix4x4.CreateTranslation(position) * outer);
        build();
        Place(outer);
    }

    /// <summary>Adds a thing and its mirror image across x = 0.</summary>
    public void BothSides(Action build)
    {
        build();
        Placed(Vector3.Zero, build, scale: new(-1, 1, 1));
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Colour? colour = null)
    {
        normal = Vector3.TransformNormal(normal, normalPlacement);
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
        vertices.Add(new(Vector3.Transform(position, placement), normal, Region.Corner + uv * Region.Size, (colour ?? Colour).Packed));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        while (slots.Count <= Slot) slots.Add([]);
        slots[Slot].AddRange(mirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>A flat convex polygon. A quad that starts at its lower left takes the whole <see cref="Region"/>.</summary>
    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++) Vertex(corners[i], normal, QuadCorner(i));
        Fan(first, corners.Length);
    }

    /// <summary>A quad for a material that faces the camera.</summary>
    /// <param name="leastAngle">Its corners stay this many radians from its centre however far away it is.</param>
    public void Sprite(Vector3 centre, Vector2 size, float leastAngle = 0)
    {
        for (int i = 0; i < 4; i++)
        {
            var uv = QuadCorner(mirrored ? 3 - i : i);
            vertices.Add(new(Vector3.Transform(centre, placement), new((uv - new Vector2(0.5f)) * size, leastAngle), Region.Corner + uv * Region.Size, Colour.Packed));
        }
        Fan(vertices.Count - 4, 4);
    }

    /// <summary>
    /// The band of a round sprite between two radii, for a material that faces the camera: it draws only the part of a
    /// picture that shows where the rest is clear, at a fraction of the pixels of the whole quad.
    /// </summary>
    /// <param name="size">The width of the whole picture; <paramref name="inner"/> and <paramref name="outer"/> are fractions of its half.</param>
    public void SpriteRing(Vector3 centre, float size, float inner, float outer, int segments = 96)
    {
        var at = Vector3.Transform(centre, placement);
        int first = vertices.Count;
        for (int i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            foreach (float reach in (ReadOnlySpan<float>)[inner, outer])
            {
                var offset = new Vector2(cos, sin) * reach / 2;
                vertices.Add(new(at, new(offset * size, 0), Region.Corner + (new Vector2(0.5f) + offset) * Region.Size, Colour.Packed));
            }
        }
        for (int i = 0; i < segments; i++)
        {
            int a = first + 2 * i, b = first + 2 * ((i + 1) % segments);
            Triangle(a, a + 1, b + 1);
            Triangle(a, b + 1, b);
        }
    }

    /// <summary>
    /// A smooth surface through a grid of points. Seen from outside, columns run to the right (u) and rows run up (v).
    /// Where the first and last columns meet, the seam is smooth too, unless <paramref name="sharpSeam"/> keeps it an edge.
    /// </summary>
    public void Surface(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Vector2>? uv = null, Func<int, int, Colour>? colour = null, bool sharpSeam = false)
    {
        var points = new Vector3[columns, rows];
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++) points[column, row] = point(column, row);

        int first = vertices.Count;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                Vertex(points[column, row], NormalAt(points, column, row, sharpSeam), uv?.Invoke(column, row) ?? new(column / (columns - 1f), row / (rows - 1f)), colour?.Invoke(column, row));

        for (int row = 0; row < rows - 1; row++)
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                if (points[column, row + 1] != points[column + 1, row + 1]) Triangle(corner, corner + columns, corner + columns + 1);
                if (points[column, row] != points[column + 1, row]) Triangle(corner, corner + columns + 1, corner + 1);
            }
    }

    static Vector2 QuadCorner(int index) => new(index % 4 / 2, index % 4 is 1 or 2 ? 1 : 0);

    static Vector3 NormalAt(Vector3[,] points, int column, int row, bool sharpSeam)
    {
        int lastColumn = points.GetLength(0) - 1, lastRow = points.GetLength(1) - 1;
        var up = points[column, Math.Min(row + 1, lastRow)] - points[column, Math.Max(row - 1, 0)];
        var right = Across(row);

        // At a pole the row is a single point, so the next one gives the direction.
        return Vector3.Cross(up, right.LengthSquared() < 1e-12f ? Across(row == 0 ? 1 : row - 1) : right);

        Vector3 Across(int at)
        {
            bool closed = !sharpSeam && Vector3.DistanceSquared(points[0, at], points[lastColumn, at]) < 1e-7f;
            return points[column < lastColumn ? column + 1 : closed ? 1 : column, at] - points[column > 0 ? column - 1 : closed ? lastColumn - 1 : 0, at];
        }
    }

    void Fan(int first, int count)
    {
        for (int i = 2; i < count; i++) Triangle(first, first + i - 1, first + i);
    }

    void Place(Matrix4x4 matrix)
    {
        (placement, mirrored) = (matrix, matrix.GetDeterminant() < 0);
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }
}
