using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Which small squares of an interface bitmap hold any paint at all. A quad of the interface is cut down to the part of
/// its region that can show: the rest would only blend nothing into the picture, and on the software renderer every
/// pixel a quad covers costs the same, painted or not. A dial's needle is a thin stroke across a square bitmap, a
/// round dial leaves its corners empty, and a glyph its margins.
/// </summary>
public sealed class PaintedCells
{
    /// <summary>Texels on a side of one square.</summary>
    public const int Cell = 4;

    readonly int width, height, columns, rows;
    readonly bool[] painted;

    PaintedCells(int width, int height)
    {
        (this.width, this.height) = (width, height);
        columns = (width + Cell - 1) / Cell;
        rows = (height + Cell - 1) / Cell;
        painted = new bool[columns * rows];
    }

    /// <summary>A texel is empty when all four of its channels are nought: with premultiplied colour it adds nothing.</summary>
    public static PaintedCells Of(Bitmap bitmap)
    {
        var cells = new PaintedCells(bitmap.Width, bitmap.Height);
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.Pixels.AsSpan(0, bitmap.Width * bitmap.Height * 4));
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = texels.Slice(y * bitmap.Width, bitmap.Width);
            int cellRow = y / Cell * cells.columns;
            for (int x = 0; x < row.Length; x++)
                if (row[x] != 0) cells.painted[cellRow + x / Cell] = true;
        }
        return cells;
    }

    /// <summary>
    /// Narrows a quad to the part of its texture region that can show anything, keeping each point of it on the texel
    /// it had. Texture rows run from the bottom (v = 0 is the bitmap's last row), as the interface draws them; either
    /// end of a region may be the greater, for a mirrored picture. Returns false when nothing of the region is painted.
    /// </summary>
    public bool Narrow(ref Vector2 low, ref Vector2 high, ref Vector2 uvLow, ref Vector2 uvHigh)
    {
        // Texel edges, x from the left and y from the bitmap's first row.
        float left = MathF.Min(uvLow.X, uvHigh.X) * width, right = MathF.Max(uvLow.X, uvHigh.X) * width;
        float top = (1 - MathF.Max(uvLow.Y, uvHigh.Y)) * height, bottom = (1 - MathF.Min(uvLow.Y, uvHigh.Y)) * height;
        if (!(left >= 0 && top >= 0 && right <= width && bottom <= height)) return true;

        // A sample reads the two texels about it, so a point up to a texel outside paint may still show some.
        int firstColumn = Math.Max(0, (int)MathF.Floor(left - 1) / Cell), lastColumn = Math.Min(columns - 1, (int)MathF.Floor(right + 1) / Cell);
        int firstRow = Math.Max(0, (int)MathF.Floor(top - 1) / Cell), lastRow = Math.Min(rows - 1, (int)MathF.Floor(bottom + 1) / Cell);
        int paintLeft = int.MaxValue, paintRight = -1, paintTop = int.MaxValue, paintBottom = -1;
        for (int row = firstRow; row <= lastRow; row++)
        {
            var line = painted.AsSpan(row * columns + firstColumn, lastColumn - firstColumn + 1);
            int first = line.IndexOf(true);
            if (first < 0) continue;
            int last = line.LastIndexOf(true);
            paintLeft = Math.Min(paintLeft, firstColumn + first);
            paintRight = Math.Max(paintRight, firstColumn + last);
            paintTop = Math.Min(paintTop, row);
            paintBottom = row;
        }
        if (paintRight < 0) return false;

        float keptLeft = MathF.Max(left, paintLeft * Cell - 1f), keptRight = MathF.Min(right, (paintRight + 1) * Cell + 1f);
        float keptTop = MathF.Max(top, paintTop * Cell - 1f), keptBottom = MathF.Min(bottom, (paintBottom + 1) * Cell + 1f);
        Keep(ref low.X, ref high.X, ref uvLow.X, ref uvHigh.X, keptLeft / width, keptRight / width);
        Keep(ref low.Y, ref high.Y, ref uvLow.Y, ref uvHigh.Y, 1 - keptBottom / height, 1 - keptTop / height);
        return true;
    }

    /// <summary>Moves the two ends of one axis in to texture coordinates <paramref name="from"/> to <paramref name="to"/>.</summary>
    static void Keep(ref float low, ref float high, ref float uvLow, ref float uvHigh, float from, float to)
    {
        if (uvLow == uvHigh) return;
        float start = low, span = high - low, uvStart = uvLow, uvSpan = uvHigh - uvLow;
        var (newLow, newHigh) = uvLow < uvHigh ? (from, to) : (to, from);
        low = start + span * ((newLow - uvStart) / uvSpan);
        high = start + span * ((newHigh - uvStart) / uvSpan);
        (uvLow, uvHigh) = (newLow, newHigh);
    }
}
