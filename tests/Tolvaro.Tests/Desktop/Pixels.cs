/*
 * Gives tests colours and counts from a rendered bitmap, so that they can judge areas instead of
 * single pixels. Average and Count both go through At, which alone knows the byte layout.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>Reading a picture whose rows run from the top, as a person sees it.</summary>
static class Pixels
{
    public static Colour At(this Bitmap picture, int x, int fromTop)
    {
        // Rows follow one another at four bytes a pixel, the fourth being ignored: in an 800 wide
        // picture, (10, 2) starts at byte 6440. An x of Width or more would read from a later row.
        int i = (fromTop * picture.Width + x) * 4;
        return Colour.Bytes(picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2]);
    }

    public static Colour Average(this Bitmap picture, int left, int top, int width, int height)
    {
        float r = 0, g = 0, b = 0;
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++)
            {
                var pixel = picture.At(x, y);
                (r, g, b) = (r + pixel.R, g + pixel.G, b + pixel.B);
            }
        // The area must not be empty, as dividing by a count of 0 gives NaN channels.
        int count = width * height;
        return new(r / count, g / count, b / count);
    }

    public static int Count(this Bitmap picture, int left, int top, int width, int height, Func<Colour, bool> test)
    {
        int count = 0;
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++)
                if (test(picture.At(x, y))) count++;
        return count;
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1.
    /// </summary>
    public static float Brightness(this Colour colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;

    public static bool IsNear(this Colour colour, Colour other, float within) =>
        MathF.Abs(colour.R - other.R) <= within && MathF.Abs(colour.G - other.G) <= within && MathF.Abs(colour.B - other.B) <= within;
}
