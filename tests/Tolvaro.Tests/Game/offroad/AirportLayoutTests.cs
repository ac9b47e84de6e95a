/*
 * Opens the airport scene once and compares the placed objects and the logged distances with the
 * airport positions in AirportAndPlaneData.
 */
using System.Globalization;

namespace Tolvaro.Tests.Game.offroad;

/// <summary>The airport layout puts the airports where the catalogue has them and logs every pair's distance.</summary>
public sealed class AirportLayoutTests
{
    [Fact]
    public void The_airports_stand_at_the_catalogue_places_and_the_log_has_the_78_pairs_in_order()
    {
        using var session = new Session().Open(OffroadScenes.Airports);
        var tool = session.Stage.Scene.Find("test")!.Get<test>();
        for (int i = 0; i < test.Airports; i++) Assert.Equal(AirportAndPlaneData.airportPos[i], tool.airPorts[i]!.Position);

        var lines = session.Logged.Where(line => line.Level == LogLevel.Info && line.Text.Contains(" distance: | ", StringComparison.Ordinal)).Select(line => line.Text).ToList();
        // Thirteen airports give 13 * 12 / 2 = 78 unordered pairs, so a pair logged twice or an
        // airport paired with itself would change the count.
        Assert.Equal(78, lines.Count);
        Assert.Equal("1 to 2 distance: | 39311", lines[0]);
        Assert.StartsWith("1 to 3 distance: | ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("12 to 13 distance: | ", lines[^1], StringComparison.Ordinal);
        float last = float.Parse(lines[^1].Split("| ")[1], CultureInfo.InvariantCulture);
        // Log labels count from 1 and the array from 0, so the pair "12 to 13" is indices 11 and
        // 12.
        Assert.Equal(Vector3.Distance(AirportAndPlaneData.airportPos[11], AirportAndPlaneData.airportPos[12]), last, 0.01f);
        Assert.Empty(session.Errors);
    }
}
