/*
 * Builds the saved profile that a run begins with, from its seed alone. For picks one of four
 * players by the seed's remainder, then lays one of two tables of bad values over it, or none, by
 * the seed's block of eight. The combinations therefore repeat every 24 seeds. The tables are
 * shared between runs, so they are only read, and edits go into a copy.
 */
namespace Tolvaro.Lab;

/// <summary>
/// The profiles the random player starts from: a new player, a veteran, one with nothing left, one with plenty; from seed 8
/// on, each of them hand-edited in one of two ways, with values out of their range or of the wrong type.
/// </summary>
static class Profiles
{
    /// <summary>
    /// Gives a level and all nineteen tutorial flags set to 1, and leaves every other key absent.
    /// Each call returns a new dictionary, which the caller may add to.
    /// </summary>
    static Dictionary<string, object> Veteran(int level)
    {
        var profile = new Dictionary<string, object> { ["player_level"] = level };
        for (int step = 1; step <= 19; step++) profile[$"haspassturtorial{step}"] = 1;
        return profile;
    }

    /// <summary>
    /// A run that keeps its profile on disk calls this twice, once to write the file and once for
    /// the values that the first start compares with it, so one seed must give the same entries
    /// each time.
    /// </summary>
    public static IReadOnlyDictionary<string, object> For(int seed)
    {
        // Seed 6 leaves 2 and so gets the level 12 player with no energy; seed 7 leaves 3 and gets
        // the rich one at level 25.
        IReadOnlyDictionary<string, object> player = (seed % 4) switch
        {
            0 => new Dictionary<string, object>(),
            1 => Veteran(6),
            2 => new Dictionary<string, object>(Veteran(12))
            {
                ["energy"] = 0,
                ["energyneedtime"] = 12_000,
                ["passengerPlane1Durability"] = 0,
                ["battlePlane1Durability"] = 0,
                ["dailytask1id"] = 1,
                ["dailytask1data"] = 3,
                ["todaysuccess"] = 5,
            },
            _ => new Dictionary<string, object>(Veteran(25))
            {
                ["host.gold"] = 5_000,
                ["host.money"] = 2_000_000,
                ["dailytask1id"] = 12,
                ["dailytask1data"] = 150,
                ["todaypassengerdis"] = 300,
                ["dailytask2id"] = 10,
                ["dailytask2data"] = 1,
                ["todaybuyenergynum"] = 1,
            },
        };
        // Whole division comes first: seeds 0 to 7 give 0 and stay unedited, 8 to 15 give 1, 16 to
        // 23 give 2, and 24 to 31 come round to 0 again. Seed 13 is thus the level 6 veteran with
        // the out-of-range table, which raises the level to 99.
        return (seed / 8 % 3) switch
        {
            1 => Edited(player, OutOfRange),
            2 => Edited(player, WrongTypes),
            _ => player,
        };
    }

    static Dictionary<string, object> Edited(IReadOnlyDictionary<string, object> player, IReadOnlyDictionary<string, object> edits)
    {
        var profile = new Dictionary<string, object>(player);
        // An edit replaces the player's value or adds a key, and what it does not name stays. For
        // seed 18 the energy goes from 0 to "ten" while energyneedtime keeps its 12,000. The type
        // of a value matters as much as its size: Restored reads a purchase flag only when it is
        // an int, so "yes" for ispassenger2Buy counts there as 0.
        foreach (var (key, value) in edits) profile[key] = value;
        return profile;
    }

    /// <summary>Numbers that no play could have saved: beyond the tables, below zero, far in the past and the future.</summary>
    static readonly Dictionary<string, object> OutOfRange = new()
    {
        ["passengerPlaneId"] = 13,
        ["battlePlaneId"] = -2,
        ["player_level"] = 99,
        ["experence"] = -500,
        ["energy"] = 250,
        ["energyneedtime"] = -40_000,
        ["startcounttime"] = "99999999999",
        ["leaveTime"] = "-5",
        ["startsaletime"] = "9223372036854775807",
        ["currentdate"] = 99_999_999,
        ["passengerPlane1Level"] = 0,
        ["battlePlane1Level"] = 40,
        ["passengerPlane1Durability"] = -30,
        ["battlePlane1Durability"] = 1_000_000,
        ["ispassenger2Buy"] = 7,
        ["ispassenger3maintain"] = 1,
        ["passengerplane3startmaintaintime"] = "-9223372036854775808",
        ["passenger3maintaintime"] = -1,
        ["battleplane2upgradenum"] = int.MaxValue,
        ["dailytask1id"] = 400,
        ["dailytask1data"] = -3,
        ["dailytask2id"] = -1,
        ["todaypassengerdis"] = int.MinValue,
        ["player_icon"] = 77,
        ["hastutorial"] = -9,
        ["fly_time"] = -1e30f,
        ["gold"] = -70,
        ["money"] = -1,
        ["host.gold"] = -70,
        ["host.money"] = int.MinValue,
        ["host.bonusday"] = 45,
        ["host.bonusdate"] = -1,
        ["host.offerend"] = "-3",
    };

    /// <summary>Texts where numbers belong and numbers where texts belong.</summary>
    static readonly Dictionary<string, object> WrongTypes = new()
    {
        ["energy"] = "ten",
        ["player_level"] = 2.5f,
        ["passengerPlaneId"] = "2",
        ["gold"] = "lots",
        ["host.gold"] = 12.75f,
        ["money"] = 3.5f,
        ["startcounttime"] = 12345,
        ["leaveTime"] = "soon",
        ["startsaletime"] = 1.5f,
        ["player_title"] = 42,
        ["fly_time"] = "long",
        ["isMusic"] = "on",
        ["passengerPlane1Level"] = "max",
        ["ispassenger2Buy"] = "yes",
        ["battleplane1startmaintaintime"] = "yesterday",
        ["currentdate"] = "today",
        ["host.bonusdate"] = "monday",
        ["host.offerend"] = 7,
    };
}
