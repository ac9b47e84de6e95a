namespace Tolvaro.Tests.Lab.pilot;

/// <summary>A new player's band, flown as the fly command flies it: the starting planes, with room left for a mistake.</summary>
public sealed class FirstBandTests
{
    /// <summary>Fuel or time left over on the thinnest leg, as a part of what the pilot needed.</summary>
    const float Room = 0.15f;

    public static TheoryData<int> Lines() => [.. Enumerable.Range(1, TaskData.levelFieldsEndLine[0])];

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_line_is_won_in_the_starting_planes_with_room_to_spare(int line)
    {
        var (plane, level) = Savings.Airliner(line);
        var fighter = Savings.FighterFor(line);
        Assert.True((1, 1, new Fighter(1, 1)) == (plane, level, fighter), $"line {line} is flown in airliner {plane} at level {level} and {fighter}");

        var report = LineFlight.Fly(line, seed: 1, plane, level, fighter: fighter);
        Assert.True(report.Won, report.ToString());
        Assert.True(report.Spare >= Room, report.ToString());
        // One to three minutes, and a little longer for a flight that lands twice.
        Assert.InRange(report.Seconds, 40, 300);
    }
}
