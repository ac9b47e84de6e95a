namespace Tolvaro.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    // window, screen, then the picture's rectangle in window pixels
    [InlineData(800, 480, 800, 480, 0, 0, 800, 480)]
    [InlineData(1000, 480, 800, 480, 100, 0, 800, 480)] // bars left and right
    [InlineData(800, 600, 800, 480, 0, 60, 800, 480)] // bars above and below
    [InlineData(2560, 1536, 800, 480, 0, 0, 2560, 1536)] // a high-density window
    [InlineData(1280, 720, 1280, 720, 0, 0, 1280, 720)] // another screen size fills a window of its shape
    [InlineData(1920, 1080, 800, 480, 60, 0, 1800, 1080)]
    public void Picture_is_as_large_as_fits_in_proportion_and_centred(int windowWidth, int windowHeight, int screenWidth, int screenHeight, int x, int y, int width, int height)
    {
        var box = new Letterbox(windowWidth, windowHeight, screenWidth, screenHeight);
        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(1000, 480, 100, 479, 0, 1)] // the upper left corner of the picture
    [InlineData(1000, 480, 500, 240, 400, 240)] // its middle
    [InlineData(1000, 480, 899, 0, 799, 480)] // its upper right, from the top of the window
    [InlineData(1600, 1200, 800, 600, 400, 240)] // twice the size, with bars above and below
    public void Mouse_lands_on_the_screen_pixel_it_points_at(int windowWidth, int windowHeight, float fromLeft, float fromTop, float screenX, float screenY)
    {
        var box = new Letterbox(windowWidth, windowHeight, 800, 480);
        var point = box.FromWindowTop(new(fromLeft, fromTop));
        Assert.Equal(screenX, point.X, 0.01f);
        Assert.Equal(screenY, point.Y, 0.01f);
        Assert.Equal(new Vector2(fromLeft, windowHeight - fromTop), box.ToWindow(point));
    }

    [Fact]
    public void Pictures_are_painted_for_the_real_pixels()
    {
        Assert.Equal(new Vector2(2, 2), new Letterbox(1600, 960, 800, 480).Density);
        // A screen of another size keeps the reference layout's density: its pixels are fewer per reference pixel.
        Assert.Equal(new Vector2(1.6f, 1.6f), new Letterbox(1280, 768, 1280, 768).Density);
    }
}
