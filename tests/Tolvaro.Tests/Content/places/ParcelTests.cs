using Tolvaro.Content.Airports;

namespace Tolvaro.Tests.Content;

/// <summary>Fields lie in parcels of their own shapes, not in a square grid, and the fields' picture repeats without a seam.</summary>
public sealed class ParcelTests
{
    [Fact]
    public void Parcel_borders_wander_off_the_grid_lines()
    {
        int changes = 0, onGridLines = 0;
        for (float y = 0.25f; y < 10; y += 0.5f)
        {
            float last = Parcels.At(0, y, 7).Pick;
            for (float x = 0.02f; x < 10; x += 0.02f)
            {
                float pick = Parcels.At(x, y, 7).Pick;
                if (pick == last) continue;
                changes++;
                if (MathF.Abs(x - MathF.Round(x)) < 0.05f) onGridLines++;
                last = pick;
            }
        }
        // A square grid would change parcel only on whole numbers; bent borders fall there about one time in ten.
        Assert.InRange(changes, 150, 600);
        Assert.True(onGridLines < changes / 4, $"{onGridLines} of {changes} borders lie on the grid's lines");
    }

    [Theory]
    [InlineData(0.3f, 0.7f)]
    [InlineData(5.5f, 2.25f)]
    [InlineData(10.9f, 10.1f)]
    public void With_a_period_the_pattern_repeats_both_ways(float x, float y)
    {
        const int Period = 11;
        var parcel = Parcels.At(x, y, 7, Period);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(Period, 0), (0, Period), (-Period, Period)])
        {
            var again = Parcels.At(x + dx, y + dy, 7, Period);
            Assert.Equal(parcel.Pick, again.Pick);
            Assert.Equal(parcel.Edge, again.Edge, 3);
        }
    }
}
