namespace Tolvaro.Lab;

/// <summary>The profiles the random player starts from: a new player, a veteran, one with nothing left, one with plenty.</summary>
static class Profiles
{
    static Dictionary<string, object> Veteran(int level)
    {
        var profile = new Dictionary<string, object> { ["player_level"] = level };
        for (int step = 1; step <= 19; step++) profile[$"haspassturtorial{step}"] = 1;
        return profile;
    }

    public static IReadOnlyDictionary<string, object> For(int seed) => (seed % 4) switch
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
}
