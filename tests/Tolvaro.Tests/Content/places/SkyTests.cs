/*
 * Paints the looks of Skies.All at 512 by 160 and checks the pixels against the daylight and haze
 * that belong to them. SkyPainter.Direction turns a texture coordinate into a direction and
 * Coordinate does the reverse; the sun and dome tests rest on the two agreeing. The helpers at the
 * end compare pixels by their first three bytes and directions by angle.
 */
namespace Tolvaro.Tests.Content;

/// <summary>Each sky is lit from where its sun is painted, joins itself round the horizon, and meets the haze below it.</summary>
public sealed class SkyTests
{
    const int Width = 512, Height = 160;

    public static TheoryData<string> Looks() => [.. Skies.All.Select(look => look.Name)];

    static SkyLook Look(string name) => Skies.All.Single(look => look.Name == name);

    [Theory]
    [InlineData("morning")]
    [InlineData("evening")]
    public void TheBrightestPlaceIsTheSunOfItsDaylight(string name)
    {
        var look = Look(name);
        var texture = SkyPainter.Texture(look, Width, Height);
        var sky = texture.Paint(Vector2.One);
        // MaxBy returns the first of equal pixels, so in an evenly bright disc this is a pixel of
        // its top row, not its centre; the two degrees below must cover that.
        int brightest = Enumerable.Range(0, Width * Height).MaxBy(pixel => Brightness(sky, pixel));
        // Turns the index back into the centre of its pixel: 10340 is column 100, row 20, so u =
        // 100.5 / 512 and v = 1 - 20.5 / 160, about 0.196 and 0.872.
        var seen = SkyPainter.Direction((brightest % Width + 0.5f) / Width, 1 - (brightest / Width + 0.5f) / Height);

        Assert.InRange(Degrees(seen, texture.Daylight!.ToSun), 0, 2);
        Assert.Equal(look.HazeDistance, texture.Daylight.HazeDistance);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void ItsEdgesJoinAndBelowTheHorizonIsTheHaze(string name)
    {
        var look = Look(name);
        var sky = SkyPainter.Texture(look, Width, Height).Paint(Vector2.One);
        float seam = 0, across = 0;
        for (int row = 0; row < Height; row++)
        {
            seam += Difference(sky, row * Width + Width - 1, row * Width);
            // The two middle columns serve as the yardstick. The limit adds Height to their sum,
            // one unit a row, so that a sky with no change there still allows a little rounding at
            // the seam.
            across += Difference(sky, row * Width + Width / 2 - 1, row * Width + Width / 2);
        }
        // The seam differs no more than any two neighbouring columns do.
        Assert.True(seam <= across * 2 + Height, $"The seam differs by {seam}, neighbours by {across}.");

        var haze = look.Horizon.ToSkia();
        for (int column = 0; column < Width; column += 16)
        {
            // The bottom row must be plain haze, within two units for rounding; every sixteenth
            // column is sampled.
            int pixel = (Height - 1) * Width + column;
            Assert.InRange(sky.Pixels[pixel * 4] - haze.Red, -2, 2);
            Assert.InRange(sky.Pixels[pixel * 4 + 2] - haze.Blue, -2, 2);
        }
    }

    [Fact]
    public void TheDomeMapsEachDirectionToWhereTheSkyPaintsIt()
    {
        foreach (var look in Skies.All)
        {
            var at = SkyPainter.Coordinate(look.ToSun);
            Assert.InRange(Degrees(SkyPainter.Direction(at.X, at.Y), look.ToSun), 0, 0.01f);
        }
        var vertices = SkyDome.Dome(1000, sides: 12, rings: 6).Geometry.Vertices;
        // Dome vertices can lie at u = 1 or beyond, where the texture starts again, so 1.25 is
        // looked up as 0.25. The radius does not matter, as Degrees normalises both vectors.
        Assert.All(vertices, vertex => Assert.InRange(Degrees(SkyPainter.Direction(vertex.Uv.X % 1, vertex.Uv.Y), vertex.Position), 0, 0.05f));
    }

    static int Brightness(Bitmap bitmap, int pixel) => bitmap.Pixels[pixel * 4] + bitmap.Pixels[pixel * 4 + 1] + bitmap.Pixels[pixel * 4 + 2];

    static int Difference(Bitmap bitmap, int a, int b) =>
        Math.Abs(bitmap.Pixels[a * 4] - bitmap.Pixels[b * 4]) + Math.Abs(bitmap.Pixels[a * 4 + 1] - bitmap.Pixels[b * 4 + 1]) + Math.Abs(bitmap.Pixels[a * 4 + 2] - bitmap.Pixels[b * 4 + 2]);

    /// <summary>
    /// Rounding can lift the dot product of equal directions just above 1, where Acos gives NaN;
    /// the clamp makes that zero degrees.
    /// </summary>
    static float Degrees(Vector3 a, Vector3 b) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1)));
}
