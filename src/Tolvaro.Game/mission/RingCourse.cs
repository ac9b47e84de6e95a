using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// A ring-course file read: the spline's nodes, then each ring's centre and its Euler angles. Line 0 holds the node
/// count N, lines 1 to N the nodes, line N + 1 the ring count R, then R centres and R rotations, one point a line.
/// </summary>
public sealed record RingCourse(Vector3[] nodes, Vector3[] ringPos, Vector3[] ringRot)
{
    /// <summary>The spline needs two shaping nodes beside the two it runs between.</summary>
    public const int MinNodes = 4;

    /// <summary>The course, or none when a count or a point does not read or the file ends too soon.</summary>
    public static RingCourse? Read(string text)
    {
        string[] lines = text.Split('\n');
        if (!Whole(lines, 0, out int n) || n < MinNodes || !Points(lines, 1, n, out var nodes)) return null;
        if (!Whole(lines, n + 1, out int rings) || rings < 1) return null;
        if (!Points(lines, n + 2, rings, out var pos) || !Points(lines, n + 2 + rings, rings, out var rot)) return null;
        return new(nodes, pos, rot);
    }

    static bool Whole(string[] lines, int at, out int value)
    {
        value = 0;
        return at < lines.Length && int.TryParse(lines[at].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    static bool Points(string[] lines, int from, int count, out Vector3[] points)
    {
        points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            if (from + i >= lines.Length || Point(lines[from + i]) is not { } point) return false;
            points[i] = point;
        }
        return true;
    }

    /// <summary>The first three numbers between the first "(" and the next ")".</summary>
    public static Vector3? Point(string line)
    {
        int open = line.IndexOf('('), close = open < 0 ? -1 : line.IndexOf(')', open + 1);
        if (close < 0) return null;
        string[] items = line[(open + 1)..close].Split(',');
        if (items.Length < 3) return null;
        Span<float> v = stackalloc float[3];
        for (int i = 0; i < 3; i++)
            if (!float.TryParse(items[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])) return null;
        return new(v[0], v[1], v[2]);
    }
}
