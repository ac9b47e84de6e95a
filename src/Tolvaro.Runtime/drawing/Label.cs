namespace Tolvaro.Runtime;

public enum Align { Start, Middle, End }

/// <summary>Text on the screen. Its sizes are reference pixels and grow with the screen.</summary>
public sealed class Label(Font font) : Overlay
{
    public string Text { get; set; } = "";
    public Font Font { get; set; } = font;
    public float Size { get; set; } = 16;
    public Colour Colour { get; set; } = Colour.White;
    public Vector2 Offset { get; set; }

    /// <summary>Which part of the text lies at the anchor: left, centre or right.</summary>
    public Align Across { get; set; }

    /// <summary>Which part of the text lies at the anchor: the top of the capitals, their middle, or the last baseline.</summary>
    public Align Down { get; set; } = Align.Middle;

    /// <summary>Lines longer than this break between words if it <see cref="Wraps"/>, and are set smaller if it does not.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>A dark copy behind the text keeps it readable against the sky.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Breaks the text into lines and returns the size at which they fit.</summary>
    public float Lay(List<Range> lines)
    {
        lines.Clear();
        float widest = 0;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                while (end > start && Text[end - 1] == ' ') end--;
                int stop = Wraps ? LastBreak(start, end) : end;
                lines.Add(start..stop);
                widest = MathF.Max(widest, Font.Measure(Text.AsSpan(start..stop)) * Size);
                start = stop + 1;
            }
            while (start < end);
        }
        return widest > MaxWidth ? Size * MaxWidth / widest : Size;
    }

    int LastBreak(int start, int end)
    {
        int stop = end;
        while (Font.Measure(Text.AsSpan(start..stop)) * Size > MaxWidth && Text.AsSpan(start..stop).LastIndexOf(' ') is > 0 and var space) stop = start + space;
        return stop;
    }
}
