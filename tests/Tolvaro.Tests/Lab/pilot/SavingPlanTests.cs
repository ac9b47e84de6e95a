namespace Tolvaro.Tests.Lab.pilot;

/// <summary>The saving player's choices on the shipped tables, and the planes each band's flights are flown in.</summary>
public sealed class SavingPlanTests
{
    static Kind Airliner(int plane = 1, int level = 1, int durability = 10, int spent = 0, params int[] owned) =>
        new(true, plane, level, durability, new HashSet<int>([1, plane, .. owned]), spent);

    static Kind Fighter(int plane = 1, int level = 1, int durability = 10, int spent = 0, params int[] owned) =>
        new(false, plane, level, durability, new HashSet<int>([1, plane, .. owned]), spent);

    public static TheoryData<string, Kind, Kind, int, bool, Deed, int> Cases() => new()
    {
        // Airliner 2 is one step up and not worth its money; airliner 3, two steps up, is bought once half the money pays for it.
        { "too little for anything", Airliner(), Fighter(), 1000, true, Deed.None, 1 },
        { "two steps up with half", Airliner(), Fighter(), 3600, true, Deed.Buy, 3 },
        // The airliner has spent its half: what is left is the fighter's, and the fighter's next worthwhile plane costs 2400.
        { "the airliner's half is spent", Airliner(3, spent: 1800), Fighter(), 1800, true, Deed.None, 1 },
        { "the fighter's turn", Airliner(3, spent: 1800), Fighter(), 4200, false, Deed.Buy, 4 },
        { "the dearest that half pays for", Airliner(), Fighter(), 10000, true, Deed.Buy, 4 },
        // A worn plane is upgraded when the money pays for it (an upgrade leaves it as new), else repaired.
        { "worn and upgradable", Airliner(durability: 0), Fighter(), 300, true, Deed.Upgrade, 1 },
        { "worn and poor", Airliner(durability: 0), Fighter(), 100, true, Deed.Repair, 1 },
        // At the top of its ladder a kind upgrades freely once the other kind has nothing left to save for.
        { "both at the top", Airliner(11), Fighter(11), 20000, true, Deed.Upgrade, 11 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_saving_player_buys_real_steps_up_and_keeps_its_planes_flying(string why, Kind airliner, Kind fighter, int money, bool forAirliner, Deed deed, int plane)
    {
        using var session = LineFlight.Prepare(line: 1);
        var next = SavingPlan.Next(airliner, fighter, money);
        Assert.True((deed, plane) == (next.Deed, next.Plane) && (deed == Deed.None || forAirliner == next.Airliner), $"{why}: {next}");
        if (next.Deed != Deed.None) Assert.InRange(next.Price, 0, money);
    }

    [Fact]
    public void The_ladders_leave_out_gold_planes_and_planes_below_the_first_and_only_rise()
    {
        using var session = LineFlight.Prepare(line: 1);
        foreach (bool airliner in (bool[])[true, false])
        {
            var ladder = Ladder.Of(airliner);
            Assert.Equal(1, ladder[0]);
            Assert.DoesNotContain(12, ladder); // sold for gold
            for (int step = 1; step < ladder.Length; step++)
            {
                Assert.True(Ladder.Price(airliner, ladder[step]) > Ladder.Price(airliner, ladder[step - 1]));
                Assert.True(Ladder.Worth(airliner, ladder[step], 1) > Ladder.Worth(airliner, ladder[step - 1], 1), $"plane {ladder[step]} is dearer and no better");
            }
        }
        Assert.DoesNotContain(9, Ladder.Of(airliner: false)); // the piston fighter costs less than the one a player starts with
    }

    [Fact]
    public void Each_band_flies_the_starting_planes_first_and_never_worse_ones_later()
    {
        int[] firsts = [1, .. TaskData.levelFieldsEndLine.SkipLast(1).Select(end => end + 1)];
        Assert.Equal((1, 1), Savings.Airliner(1));
        // The plan is worked out once, in a game of its own; the planes' worth is read from the tables of this one.
        using var session = LineFlight.Prepare(line: 1);
        Assert.Equal(new Fighter(1, 1), Savings.FighterFor(1));
        for (int band = 1; band < firsts.Length; band++)
        {
            var (before, now) = (Savings.Airliner(firsts[band - 1]), Savings.Airliner(firsts[band]));
            Assert.True(Ladder.Worth(true, now.Plane, now.Level) >= Ladder.Worth(true, before.Plane, before.Level), $"band {band + 1}'s airliner is worse");
            var (slower, faster) = (Savings.FighterFor(firsts[band - 1]), Savings.FighterFor(firsts[band]));
            Assert.True(Ladder.Worth(false, faster.Id, faster.Level) >= Ladder.Worth(false, slower.Id, slower.Level), $"band {band + 1}'s fighter is slower");
            Assert.True(Savings.FlightsTo(firsts[band]) > Savings.FlightsTo(firsts[band - 1]));
        }
        // The last band is reached in a few hundred flights.
        Assert.InRange(Savings.FlightsTo(firsts[^1]), 100, 300);
    }
}
