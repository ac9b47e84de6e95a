using System.Globalization;

namespace Tolvaro.Content;

/// <summary>
/// The moving scales of the second view: long strips whose values rise upward from 0 at their lower edge, so that a
/// strip lowered as the value grows brings the right figure to its window. They are painted at their size on the
/// screen, in reference pixels, so that their figures keep their shape and stay sharp at any window size.
/// </summary>
public static class Tapes
{
    /// <summary>
    /// The tapes run at this fraction of the gauges' own pace, in screens per unit: at the full pace a speed tape's
    /// figures stand more than a window apart and the window mostly shows none.
    /// </summary>
    public const float Pace = 0.25f;

    // The strip's width in reference pixels; its ticks, long at each figure, and its figures, 14 pixels high.
    const float StripWidth = 64, LongTick = 18, ShortTick = 9, FigureSize = 14, FigureGap = 6;

    /// <summary>Height, 0 to 3000 m: as far as the altitude tape moves before it leaves its bounds.</summary>
    public static Texture Altitude { get; } = Strip(3000, major: 100, minor: 20, ReferenceLength(0.0073f, 3000));

    /// <summary>Speed in km/h, 0 to 1440: 400 m/s, as far as the speed tape moves.</summary>
    public static Texture Speed { get; } = Strip(1440, major: 50, minor: 10, ReferenceLength(0.055f, 400));

    /// <summary>The length in reference pixels of a tape that moves <paramref name="screensPerUnit"/> at full pace over <paramref name="units"/>.</summary>
    public static float ReferenceLength(float screensPerUnit, float units) => screensPerUnit * units * Pace * Screen.ReferenceHeight;

    public static Texture Strip(float max, float major, float minor, float length) => Painter.Picture((int)StripWidth, (int)MathF.Round(length), canvas =>
    {
        canvas.Box(0, 0, StripWidth, length, Ink.Linear(0, 0, StripWidth, 0, Colour.Hex(0x06102A, 0.0f), Colour.Hex(0x06102A, 0.55f)));
        float perUnit = length / max;
        for (int step = 0; step * minor <= max + 1e-3f; step++)
        {
            float value = step * minor, y = length - value * perUnit;
            bool isMajor = MathF.Abs(value / major - MathF.Round(value / major)) < 1e-3f;
            canvas.Line(StripWidth - (isMajor ? LongTick : ShortTick), y, StripWidth, y, Ink.Line(isMajor ? Palette.Cyan : Palette.Cyan.WithAlpha(0.6f), isMajor ? 3 : 1.5f));
            if (isMajor && value > 0 && value < max)
                canvas.Text(value.ToString("0", CultureInfo.InvariantCulture), StripWidth - LongTick - FigureGap, y, FigureSize, Colour.White, Align.End);
        }
    });
}
