/*
 * Parses the picture size that commands take as text.
 */
using System.Globalization;

namespace Tolvaro.Lab;

static class Sizes
{
    /// <summary>Reads "WxH" with sides from 16 to 8192 pixels.</summary>
    public static bool TryParse(string text, out int width, out int height)
    {
        (width, height) = (0, 0);
        // The split is on a small x only: "1280x768" gives two sides, "1280X768" gives one and is
        // refused.
        var sides = text.Split('x');
        return sides.Length == 2
            && int.TryParse(sides[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(sides[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 16 and <= 8192 && height is >= 16 and <= 8192;
    }
}
