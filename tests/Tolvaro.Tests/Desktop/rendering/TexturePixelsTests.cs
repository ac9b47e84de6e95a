/*
 * Checks the byte order that TexturePixels.BlueFirst gives back, and that it refuses too little
 * data.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>A painted bitmap made ready for the GPU, blue first.</summary>
public sealed class TexturePixelsTests
{
    [Fact]
    public void Red_and_blue_change_places_green_and_cover_stay_and_a_short_bitmap_is_refused()
    {
        var swapped = TexturePixels.BlueFirst(new(2, 1, [10, 20, 30, 40, 50, 60, 70, 80]));
        Assert.Equal((2, 1), (swapped.Width, swapped.Height));
        Assert.Equal([30, 20, 10, 40, 70, 60, 50, 80], swapped.Pixels);
        // 4 x 4 pixels at four bytes each need 64 bytes, and 32 are given.
        Assert.Throws<ArgumentException>(() => TexturePixels.BlueFirst(new(4, 4, new byte[32])));
    }
}
