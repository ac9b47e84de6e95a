namespace Tolvaro.Tests.Content;

/// <summary>The dials' figures agree with the needles as the gauges turn them.</summary>
public sealed class DialTests
{
    const float AirspeedRest = 225, FuelRest = 0;

    // The gauges turn the speed needle by -0.75 degree per m/s, and the fuel needle from 540 degrees empty to 205 full.
    static float SpeedNeedle(float metresPerSecond) => -(metresPerSecond * 0.75f);

    static float FuelNeedle(float fuel, float tank) => fuel * ((205 - 540) / tank) + 540;

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(250f)]
    public void TheSpeedNeedleShowsWhatTheFaceSaysAtItsSpeed(float metresPerSecond) =>
        AssertSameAngle(Kit.NeedleAngle(DialScale.Airspeed, AirspeedRest, metresPerSecond * 3.6f), SpeedNeedle(metresPerSecond));

    [Theory]
    [InlineData(0f, 1200f)]
    [InlineData(300f, 1200f)]
    [InlineData(1200f, 1200f)]
    public void TheFuelNeedleShowsEmptyToFullAsItsTankEmpties(float fuel, float tank) =>
        AssertSameAngle(Kit.NeedleAngle(DialScale.Fuel, FuelRest, fuel / tank), FuelNeedle(fuel, tank));

    public static TheoryData<string, float> Faces() => new() { { "airspeed", AirspeedRest }, { "fuel", FuelRest } };

    [Theory]
    [MemberData(nameof(Faces))]
    public void NeedleAndTicksArePaintedWhereTheScaleSaysTheyAre(string name, float rest)
    {
        var scale = name == "airspeed" ? DialScale.Airspeed : DialScale.Fuel;
        const int Size = 128;
        var needle = DialFaces.Needle(rest, Size).Paint(Vector2.One);
        var face = DialFaces.Face(scale, Size).Paint(Vector2.One);

        // The needle's tip points at its resting angle and not the opposite way.
        Assert.True(Alpha(needle, rest, 0.38f) > 128, "The needle is not painted at its rest.");
        Assert.Equal(0, Alpha(needle, rest + 180, 0.38f));
        // A long tick is painted at each major step, and none half-way round from the first.
        foreach (float value in scale.Steps(scale.Major)) Assert.True(Alpha(face, scale.AngleOf(value), 0.8f) > 200, $"No tick at {value}.");
        Assert.True(Brightness(face, scale.AngleOf(scale.Min) + 180, 0.8f) < Brightness(face, scale.AngleOf(scale.Min), 0.8f));
    }

    [Fact]
    public void The_airliners_fuel_mark_stands_clear_of_the_figures_and_the_needle_leaves_it_from_full_to_past_three_quarters_and_in_the_red()
    {
        // At the size the screen shows it, where the figures are at their least and crowd the most.
        const int Size = 80;
        var scale = AirlinerHud.FuelScale;
        var face = DialFaces.Face(scale, Size).Paint(new Vector2(2));
        int width = face.Width;
        var bare = DialFaces.Face(scale with { Pump = false }, Size).Paint(new Vector2(2));
        var blank = DialFaces.Face(scale with { Pump = false, FigureAt = _ => "" }, Size).Paint(new Vector2(2));
        var mark = Differing(face, bare);
        var figures = Differing(bare, blank);
        Assert.NotEmpty(mark);
        Assert.NotEmpty(figures);
        // Two pixels of the face, at least, between the mark and any figure.
        int left = mark.Min(i => i % width) - 4, right = mark.Max(i => i % width) + 4, top = mark.Min(i => i / width) - 4, bottom = mark.Max(i => i / width) + 4;
        var near = figures.Where(i => i % width >= left && i % width <= right && i / width >= top && i / width <= bottom).ToArray();
        Assert.True(near.Length == 0, $"A figure meets the mark, {left + 4}..{right - 4} across and {top + 4}..{bottom - 4} down, at {string.Join(", ", near.Take(6).Select(i => $"({i % width}, {i / width})"))}.");

        foreach (float fuel in new[] { 1, 0.9f, 0.75f, 0.25f, 0.1f, 0 })
        {
            var needle = DialFaces.Needle(scale.AngleOf(fuel), Size, AirlinerHud.FuelNeedleLength).Paint(new Vector2(2));
            Assert.True(mark.All(i => needle.Pixels[i * 4 + 3] < 16), $"The needle lies over the mark at {fuel:P0}.");
        }

        static int[] Differing(Bitmap one, Bitmap other) =>
            [.. Enumerable.Range(0, one.Width * one.Height).Where(i => Enumerable.Range(0, 3).Any(c => Math.Abs(one.Pixels[i * 4 + c] - other.Pixels[i * 4 + c]) > 40))];
    }

    [Theory]
    [InlineData("altitude", 3000f, 100f)]
    [InlineData("speed", 1440f, 50f)]
    public void TapesMarkEachMajorValueAtItsHeightUpTheStrip(string name, float max, float major)
    {
        var strip = (name == "altitude" ? Tapes.Altitude : Tapes.Speed).Paint(Vector2.One);
        // A long tick reaches 18 pixels in from the right edge; short ones reach half as far.
        int x = strip.Width - 12;
        for (float value = major; value < max; value += major)
        {
            int row = (int)MathF.Round(strip.Height * (1 - value / max));
            Assert.True(strip.Pixels[(row * strip.Width + x) * 4 + 3] > 200, $"No long tick at {value} on the {name} tape.");
            int between = (int)MathF.Round(strip.Height * (1 - (value + major / 2) / max));
            Assert.True(strip.Pixels[(between * strip.Width + x) * 4 + 3] < 200, $"A long tick between {value} and {value + major}.");
        }
    }

    static void AssertSameAngle(float expected, float actual) => Assert.Equal(0, Mix.AngleBetween(expected, actual), 0.01f);

    static byte Alpha(Bitmap bitmap, float angle, float radius) => Pixel(bitmap, angle, radius)[3];

    static int Brightness(Bitmap bitmap, float angle, float radius) => Pixel(bitmap, angle, radius)[..3].ToArray().Sum(channel => channel);

    static ReadOnlySpan<byte> Pixel(Bitmap bitmap, float angle, float radius)
    {
        var (x, y) = DialFaces.Towards(bitmap.Width / 2f, radius * bitmap.Width / 2, angle);
        return bitmap.Pixels.AsSpan(((int)y * bitmap.Width + (int)x) * 4, 4);
    }
}
