/*
 * Lets a CareerPlayer play whole flights on a session and compares its own counts with what the
 * game holds afterwards. Each test chooses the starting profile: none, one written out by hand, or
 * one from Veteran. The player's lines are gathered in a list through said.Add, so that a failed
 * count shows the story of the run. Play does the work, and the checks then read the player's
 * tallies, the statics of GameData and the session's errors.
 */
namespace Tolvaro.Tests.Lab.career;

/// <summary>The career player on a new profile, through the home page, hangar, task choice, flight and result window.</summary>
public sealed class CareerTests
{
    [Fact]
    public void Three_flights_go_round_the_screens_and_each_win_pays_what_its_card_said()
    {
        using var session = new Session(new SessionOptions());
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 3);

        Assert.True(player.Stuck == 0, string.Join("\n", said));
        Assert.Equal(3, player.Flights);
        Assert.Equal(3, player.Won);
        Assert.Empty(player.Underpaid);
        // Experience and level are added together, so a gain in either one counts.
        Assert.True(GameData.readMoney() > 0 && GameData.exp + GameData.player_level > 1);
        // Back in the hangar, the task button ready for the next flight.
        Assert.Equal(Loading.PlaneShowLevelName, session.Stage.Scene.Name);
        Assert.Equal(3, GameData.fly_number);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void With_the_energy_meter_empty_the_player_waits_on_the_clock_and_then_flies()
    {
        // The profile has to be written before the session exists, so the start time comes from a
        // fresh SessionOptions; this relies on the session's own options starting at the same
        // time.
        var start = new SessionOptions().Start;
        // The meter is empty with ten points' time still to wait, counted from the moment the
        // session starts. That moment is saved as whole seconds in text, so the ticks are divided
        // down.
        var profile = new Dictionary<string, object>
        {
            ["energy"] = 0,
            ["energyneedtime"] = 10 * Energy.PointTime,
            ["startcounttime"] = (start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        using var session = new Session(new SessionOptions { Profile = profile });
        List<string> said = [];
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 1);

        Assert.True((1, 0) == (player.Flights, player.Stuck), string.Join('\n', said));
        // The clock was run on for the point that the flight cost, not just the flight's own minutes.
        Assert.True(session.Now - start >= TimeSpan.FromSeconds(Energy.PointTime), $"{session.Now - start}");
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_new_player_led_by_the_lessons_flies_both_kinds_and_wins_each_flight()
    {
        using var session = new Session(new SessionOptions());
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 4);

        Assert.True(player.Stuck == 0, string.Join("\n", said));
        // Two kinds means that both airliner and fighter tasks were flown within the four flights.
        Assert.True((4, 4, 2) == (player.Flights, player.Won, player.Kinds), string.Join("\n", said));
        Assert.Empty(player.Underpaid);
        Assert.Empty(session.Errors);
    }

    /// <summary>A player past every lesson, with money in the purse and, where given, a worn-out first airliner.</summary>
    static Dictionary<string, object> Veteran(int money, int durability)
    {
        // Marks steps 1 to 19 as passed, under the keys haspassturtorial1 to haspassturtorial19.
        var profile = Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1);
        profile[GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT] = 5;
        profile["player_level"] = 6;
        profile["host.money"] = money;
        // The key table is indexed from 0, so this is the durability of airliner 1.
        profile[GameData.PASSENGER_PLANE_DURABILITY[0]] = durability;
        return profile;
    }

    [Fact]
    public void Between_flights_the_player_buys_planes_with_the_garage_buttons_and_flies_them()
    {
        // The purse of 10000 gives each kind 5000 to spend, which covers the 3500 and the 4700
        // that the two planes cost.
        using var session = new Session(new SessionOptions { Profile = Veteran(money: 10000, durability: 10) });
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 2);

        Assert.True((2, 0) == (player.Flights, player.Stuck), string.Join("\n", said));
        // Half the purse is each kind's: the dearest plane two steps up that half pays for, of each kind.
        Assert.Equal([(true, 4), (false, 2)], player.Purchases.Where(deed => deed.Deed == Deed.Buy).Select(deed => (deed.Airliner, deed.Plane)));
        Assert.True((4, 2) == (GameData.readPassengerPlaneId(), GameData.readBattlePlaneId()));
        Assert.True(GameData.readIsPassengerPlaneBuy(4) == 1 && GameData.readIsBattlePlaneBuy(2) == 1);
        // Both sides are the purse after spending and before earnings. The two planes leave 10000
        // - 3500 - 4700 = 1800, and any other deed takes its price off that; on the right, what
        // the flights paid is taken out of the money now held.
        Assert.Equal(10000 - 3500 - 4700 + player.Purchases.Sum(deed => deed.Deed == Deed.Buy ? 0 : -deed.Price), GameData.readMoney() - Paid(said));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_worn_out_airliner_is_repaired_in_the_garage_and_the_player_waits_for_it_on_the_clock()
    {
        // Airliner 1 starts at durability 0 and the purse is empty, so the player can't get round
        // the repair by buying another plane.
        using var session = new Session(new SessionOptions { Profile = Veteran(money: 0, durability: 0) });
        var said = new List<string>();
        var player = new CareerPlayer(session, said.Add);
        player.Play(flights: 1);

        Assert.True((1, 1, 0) == (player.Flights, player.Won, player.Stuck), string.Join("\n", said));
        Assert.Contains(player.Purchases, deed => deed is { Deed: Deed.Repair, Airliner: true, Plane: 1 });
        // Only a lower bound: the clock may run on past the end of the repair.
        Assert.True(player.WaitedSeconds >= 10 * PlaneData.GetPassengerMaintainSpeed(1, 1), $"{player.WaitedSeconds} s waited");
        // The repair must also be closed in the game's own data, not just waited for.
        Assert.False(GameData.readIsPassengerPlaneMaintaining(1));
        Assert.Empty(session.Errors);
    }

    /// <summary>The money the flights paid, from the player's own lines.</summary>
    static int Paid(List<string> said) => said.Where(line => line.StartsWith("flight ", StringComparison.Ordinal) && line.Contains(" paid +", StringComparison.Ordinal))
        .Sum(line => int.Parse(line[(line.IndexOf(" paid +", StringComparison.Ordinal) + 7)..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture));
}
