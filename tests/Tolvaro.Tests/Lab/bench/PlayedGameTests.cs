using System.Buffers.Binary;

namespace Tolvaro.Tests.Lab.bench;

/// <summary>How the bench reads a game it watches from outside: where it clicks, what the system and the X server tell it, and how it sums up a pair of builds.</summary>
public sealed class PlayedGameTests
{
    [Theory]
    // A window in the screen's proportion: the picture fills it, upside down from the game's lower-left origin.
    [InlineData(1280, 768, 400, 240, 640, 384)]
    [InlineData(1280, 768, 0, 0, 0, 768)]
    // A wider one keeps bars of 60 pixels at each side.
    [InlineData(1920, 1080, 0, 0, 60, 1080)]
    [InlineData(1920, 1080, 800, 480, 1860, 0)]
    public void A_point_of_the_reference_screen_is_clicked_where_the_window_shows_it(int width, int height, float x, float y, int windowX, int windowY) =>
        Assert.Equal((windowX, windowY), PlayedGame.InWindow(new(x, y), width, height));

    [Fact]
    public void Processor_time_is_read_past_a_command_name_that_holds_spaces_and_brackets()
    {
        // utime 250 and stime 50 ticks, of 100 a second.
        const string Stat = "4242 (Tol (va) ro) S 1 4242 4242 0 -1 4194560 100 0 0 0 250 50 0 0 20 0 31 0 900 1000 50";
        Assert.Equal(3000, PlayedGame.ProcessorMs(Stat));
    }

    [Fact]
    public void A_window_dump_is_read_row_by_row_as_red_green_blue_whatever_the_padding_of_its_rows()
    {
        // Two pixels a row and two rows, each row padded to 12 bytes, after a header of 25 fields and one colour entry.
        const int Header = 100, Colours = 1, Row = 12;
        var dump = new byte[Header + Colours * 12 + 2 * Row];
        foreach (var (index, value) in (ReadOnlySpan<(int, int)>)[(0, Header), (4, 2), (5, 2), (11, 32), (12, Row), (19, Colours)])
            BinaryPrimitives.WriteUInt32BigEndian(dump.AsSpan(index * 4), (uint)value);
        byte[][] pixels = [[10, 20, 30], [40, 50, 60], [70, 80, 90], [100, 110, 120]]; // red, green, blue
        for (int i = 0; i < 4; i++)
        {
            int at = Header + Colours * 12 + i / 2 * Row + i % 2 * 4;
            (dump[at], dump[at + 1], dump[at + 2]) = (pixels[i][2], pixels[i][1], pixels[i][0]);
        }
        var read = PlayedGame.Xwd(dump);
        Assert.Equal((2, 2), (read.Width, read.Height));
        Assert.Equal([10, 20, 30, 255, 40, 50, 60, 255, 70, 80, 90, 255, 100, 110, 120, 255], read.Pixels);

        Assert.Equal(0, PlayedGame.Difference(read, read));
        var black = new Bitmap(2, 2, new byte[16]);
        var white = new Bitmap(2, 2, Enumerable.Repeat((byte)255, 16).ToArray());
        Assert.Equal(1, PlayedGame.Difference(black, white));
        Assert.Equal(1, PlayedGame.Difference(black, new Bitmap(1, 1, new byte[4])));
    }

    [Fact]
    public void A_pair_of_builds_is_summed_up_by_the_medians_and_the_median_of_each_rounds_ratio()
    {
        // The median ratio is of the pairs, 0.3, not the ratio of the medians, 0.25.
        Assert.Equal("sea_cpu_ms 25 100 0.30 (0.20 0.30 0.50)", Against.Line("sea_cpu_ms", [20, 30, 25], [100, 100, 50]));
        Assert.Equal(2.5, Against.Median([4, 1, 2, 3]));
    }
}
