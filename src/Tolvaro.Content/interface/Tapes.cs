using System.Globalization;

namespace Tolvaro.Content;

/// <summary>
/// The moving scales of the second view: long strips whose values rise upward from 0 at their lower edge, so that a
/// strip lowered as the value grows brings the right figure to its window.
/// </summary>
public static class Tapes
{
    // The figures are set at this many pixels of the strip; shown at half its width they are still 14 pixels high.
    const int StripWidth = 128, StripHeight = 4096, FigureSize = 28;

    /// <summary>Height, 0 to 3000 m: as far as the altitude tape moves before it leaves its bounds.</summary>
    public static Texture Altitude { get; } = Strip(3000, major: 100, minor: 20);

    /// <summary>Speed in km/h, 0 to 1440: 400 m/s, as far as the speed tape moves.</summary>
    public static Texture Speed { get; } = Strip(1440, major: 50, minor: 10);

    public static Texture Strip(float max, float major, float minor) => Painter.Surface(StripWidth, StripHeight, canvas =>
    {
        canvas.Box(0, 0, StripWidth, StripHeight, Ink.Linear(0, 0, StripWidth, 0, Colour.Hex(0x06102A, 0.0f), Colour.Hex(0x06102A, 0.55f)));
        float perUnit = StripHeight / max;
        for (int step = 0; step * minor <= max + 1e-3f; step++)
        {
            float value = step * minor, y = StripHeight - value * perUnit;
            bool isMajor = MathF.Abs(value / major - MathF.Round(value / major)) < 1e-3f;
            canvas.Line(StripWidth - (isMajor ? 36 : 18), y, StripWidth, y, Ink.Line(isMajor ? Palette.Cyan : Palette.Cyan.WithAlpha(0.6f), isMajor ? 4 : 2));
            if (isMajor && value > 0 && value < max)
                canvas.Text(value.ToString("0", CultureInfo.InvariantCulture), StripWidth - 44, y, FigureSize, Colour.White, Align.End);
        }
    });

    /// <summary>A strip's quad, <paramref name="width"/> across and <paramref name="length"/> up from its origin.</summary>
    public static Mesh Quad(float width, float length) => MeshBuilder.Lazy(builder => builder.Card(new(0, length / 2, 0), width, length));
}
