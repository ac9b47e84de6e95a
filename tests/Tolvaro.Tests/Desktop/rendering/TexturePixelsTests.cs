namespace Tolvaro.Tests.Desktop;

/// <summary>A painted bitmap made ready for the GPU: blue first, and for a surface of the world every smaller level.</summary>
public sealed class TexturePixelsTests
{
    [Fact]
    public void Red_and_blue_change_places_and_green_and_cover_stay()
    {
        var pixels = TexturePixels.From(new(2, 1, [10, 20, 30, 40, 50, 60, 70, 80]), smallerLevels: false);
        var level = Assert.Single(pixels.Levels);
        Assert.Equal([30, 20, 10, 40, 70, 60, 50, 80], level.Pixels);
        Assert.False(pixels.HasSmallerLevels);
    }

    [Theory]
    // size, and the sizes of every level
    [InlineData(4, 4, "4x4 2x2 1x1")]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(8, 1, "8x1 4x1 2x1 1x1")]
    [InlineData(1, 1, "1x1")]
    public void Each_smaller_level_is_half_as_large_down_to_one_pixel(int width, int height, string sizes)
    {
        var pixels = TexturePixels.From(new(width, height, new byte[width * height * 4]), smallerLevels: true);
        Assert.Equal(sizes, string.Join(' ', pixels.Levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(pixels.Levels, level => Assert.Equal(level.Width * level.Height * 4, level.Pixels.Length));
    }

    [Fact]
    public void A_smaller_pixel_is_the_rounded_average_of_the_four_above_it()
    {
        // Black and white in a checker: 127.5 each way, rounded up.
        byte[] checker = [0, 0, 0, 255, 255, 255, 255, 255, 255, 255, 255, 255, 0, 0, 0, 255];
        var smallest = TexturePixels.From(new(2, 2, checker), smallerLevels: true).Levels[^1];
        Assert.Equal([128, 128, 128, 255], smallest.Pixels);
    }

    [Fact]
    public void Smaller_levels_are_made_later_when_first_asked_without_and_a_short_bitmap_is_refused()
    {
        var pixels = TexturePixels.From(new(4, 2, new byte[32]), smallerLevels: false);
        var later = pixels.WithSmallerLevels();
        Assert.Equal(3, later.Levels.Count);
        Assert.Same(later, later.WithSmallerLevels());
        Assert.Throws<ArgumentException>(() => TexturePixels.From(new(4, 4, new byte[32]), smallerLevels: false));
    }
}
